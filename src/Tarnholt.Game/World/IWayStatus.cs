namespace Tarnholt.Game.World;

/// <summary>The open or closed state of a way to another sector: 0 closed, 1 open.</summary>
public interface IWayStatus
{
    int active_status { get; set; }
}
