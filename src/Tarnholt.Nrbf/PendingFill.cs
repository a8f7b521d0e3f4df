using System.Formats.Nrbf;

namespace Tarnholt.Nrbf;

/// <summary>An object made and registered whose fields are still to be filled from its record.</summary>
internal readonly record struct PendingFill(object Target, ClassRecord Record, MemberPlan[] Members);
