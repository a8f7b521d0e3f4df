using System.Formats.Nrbf;

namespace Tarnholt.Nrbf;

/// <summary>Fills a typed array, registered under its record id, from the entries of an array record.</summary>
internal delegate Array ArrayFiller(GraphReader reader, SerializationRecord?[] entries, ValuePlan element, SerializationRecordId id, Where where);
