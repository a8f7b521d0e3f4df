/*
 * Builds the map marker of a task: a small trigger circle and a sprite, with TaskMapTrigger added
 * after both. The object is put together while inactive and switched on last, so TaskMapTrigger
 * wakes with the circle and the sprite already in place.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Tasks;

namespace Tarnholt.Game.Templates;

/// <summary>The builders of the task subsystem's map objects.</summary>
public static class TaskTemplates
{
    public const float MarkerRadius = 0.3f;
    public const float MarkerPixelsPerUnit = 160f;

    public static readonly Template TaskMarker = new("pfb_taskmarker", BuildTaskMarker);

    private static SceneObject BuildTaskMarker(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("TaskMarker", parent);
        var trigger = o.AddComponent<CircleCollider2D>();
        trigger.IsTrigger = true;
        // Clicks pass through the circle to whatever lies beneath the marker.
        trigger.Pickable = false;
        trigger.Radius = MarkerRadius;
        var look = o.AddComponent<SpriteRenderer>();
        look.SortingOrder = 15;
        look.Sprite = Sprite.FromAsset(ArtPaths.TaskMarker, MarkerPixelsPerUnit);
        o.AddComponent<TaskMapTrigger>();
        o.SetActive(true);
        return o;
    }
}
