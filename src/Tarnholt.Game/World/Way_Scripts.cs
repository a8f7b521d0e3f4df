/*
 * Keeps the state of one sector exit and reacts to bodies and taps. Dress turns the placed scene
 * objects into exits, copying target, arrival point and status from their layout. Each status
 * change goes through active_status, whose setter calls check_active to show an open exit. A body
 * of the player's group entering a closed exit leads to OpenWay, and a tap hands the target sector
 * and both positions to the route panel.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Templates;

namespace Tarnholt.Game.World;

/// <summary>
/// An exit of the sector into a neighbouring one. It opens for good when one of the player's warriors
/// reaches it (or the terminal item reveals it); tapping an open exit opens the route panel.
/// </summary>
public sealed class Way_Scripts : Component, ITriggerListener, IPointerClickHandler
{
    public const string WayTag = "way";
    public const string RoutePanelPath = "Prefabs/pfb_wayspanel";
    public static readonly Color OpenTint = new(0f, 0.8f, 1f, 1f);

    public int IdNextLocal;
    public Vector2 NextlocalSpawnPosition;
    private int isActive;

    public int active_status
    {
        get => isActive;
        set
        {
            isActive = value;
            check_active();
        }
    }

    /// <summary>Gives every exit the scene laid out its component, from its sector-file entry.</summary>
    public static void Dress(SceneObject? container)
    {
        if (container is null) return;
        foreach (var o in container.Children)
        {
            var place = o.GetComponent<SectorPlacement<SectorWay>>()?.layout;
            // Objects that already have the component are left alone, so a second call does not
            // reset an exit opened in the meantime.
            if (place is null || o.GetComponent<Way_Scripts>() is not null) continue;
            o.Tag = WayTag;
            if (o.GetComponent<SpriteRenderer>() is null) o.AddComponent<SpriteRenderer>().SortingOrder = 5;
            MapObjectTemplates.DressWay(o);
            var way = o.AddComponent<Way_Scripts>();
            way.IdNextLocal = place.target;
            // An arrival with fewer than two numbers gives (0, 0).
            way.NextlocalSpawnPosition = place.arrival.Length >= 2 ? new Vector2(place.arrival[0], place.arrival[1]) : Vector2.Zero;
            // Set after the sprite renderer is in place, because the setter tints it at once when
            // the exit is already open.
            way.active_status = place.active;
        }
    }

    public void check_active()
    {
        // Only status 1 has an effect here; setting another value neither hides the exit nor takes
        // back its tint.
        if (isActive != 1) return;
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite is not null) sprite.Color = OpenTint;
        Owner.SetActive(true);
    }

    public void OpenWay()
    {
        // The status is not checked here, so a call on an open exit shows the message again;
        // OnTriggerEnter2D filters that case itself.
        active_status = 1;
        var name = TextManager.instance?.get_sectorname(IdNextLocal) ?? TextManager.ErrorText;
        Manager.instance?.showShortMessage(WorldTexts.Format(CommonLine.ExitOpened, name), "");
    }

    public void OnTriggerEnter2D(Collider2D own, Collider2D other)
    {
        // Trigger colliders do not count, so a warrior has to reach the exit with its solid body
        // and not merely with a trigger area around it.
        if (isActive == 1 || other.IsTrigger || !other.Owner.CompareTag(Warrior_Scripts.BodyTag)) return;
        var m = Manager.instance;
        var body = other.GetComponent<BodyScript>();
        if (m is null || body is null || body.id_group != m.actorGroupId) return;
        OpenWay();
    }

    public void OnTriggerExit2D(Collider2D own, Collider2D other) { }

    public void OnPointerClick(PointerEventData data)
    {
        var m = Manager.instance;
        if (m is null || m.isGamePaused || isActive == 0) return;
        var panel = Resources.Instantiate(RoutePanelPath)?.GetComponent<WayPanel_Scripts>();
        var here = Owner.Position2;
        panel?.Activate(NextlocalSpawnPosition, here, IdNextLocal);
    }
}
