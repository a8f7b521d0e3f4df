/*
 * Keeps the templates for world objects and interface panels together in one plain holder, with no
 * logic of its own. Each field starts as null and can be reassigned at any time, so whoever
 * creates the collection must fill in the templates a scene needs, and code reading a field has to
 * allow for one that was not set.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>The object templates a game scene makes its objects and panels from.</summary>
public sealed class PrefabsCollection
{
    public Template? pfb_squade;
    public Template? pfb_warrior;
    public Template? pfb_bullet;
    public Template? pfb_capturinglocal;
    public Template? pfb_trackrenderer;
    public Template? pfb_fastmes;
    public Template? pfb_panelmes;
    public Template? pfb_messageTip;
    public Template? pfb_popuppanel;
    public Template? pfb_dialogue;
    public Template? pfb_levelup;
    public Template? pfb_taskmarker;
    public Template? pfb_pda;
    public Template? pfb_pause;
    public Template? pfb_inventory;
    public Template? pfb_inventory_cell;
    public Template? pfb_iteraction;
    public Template? pfb_trading;
    public Template? pfb_exchange_panel;
    public Template? pfb_sq_signal;
    public Template? pfb_npc_trader;
    public Template? pfb_corpse;
    public Template? pfb_treasure;
    public Template? pfb_mutant;
    public Template? pfb_mutantspwner;
    public Template? pfb_expolsion;
    public Template? pfb_blow;
    public Template? pfb_artfinding;
    public Template? pfb_mutantcorpse;
    public Template? pfb_signal;
}
