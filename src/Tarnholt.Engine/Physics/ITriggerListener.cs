namespace Tarnholt.Engine;

/// <summary>
/// Implemented by components that want trigger contacts. A contact exists between a trigger collider
/// and a body (non-trigger) collider; both sides hear of it. <paramref name="own"/> is the collider of the
/// listener's object (or of a child without listeners of its own), <paramref name="other"/> the one it touched.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter2D(Collider2D own, Collider2D other);

    void OnTriggerExit2D(Collider2D own, Collider2D other);
}
