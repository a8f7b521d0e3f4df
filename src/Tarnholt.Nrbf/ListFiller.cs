using System.Formats.Nrbf;

namespace Tarnholt.Nrbf;

/// <summary>Fills a typed list with the first entries of an array record.</summary>
internal delegate object ListFiller(GraphReader reader, SerializationRecord?[] entries, ValuePlan element, int size, Where where);
