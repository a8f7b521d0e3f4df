namespace Tarnholt.Game.Data;

/// <summary>One mutant kind; its id is its position in the catalogue's mutant list.</summary>
public sealed class ScriptableMutant
{
    public string mutantName = "";
    public int damage;
    public int armore;
    public int dropId;
    public int voiceId;
    public float attackSpeed = 1f;
    public float attackRadius = 1f;
    public float damageRadius = 1f;
    public float moveSpeed = 0.15f;
    public string icon = "";

    /// <summary>The kind's id as the data file names it; it must equal its position.</summary>
    public int id;
}
