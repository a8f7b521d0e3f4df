namespace Tarnholt.Game.Tasks;

/// <summary>
/// The base of every active task. Only the saved members live here so far; the task kinds and their
/// behaviour derive from it.
/// </summary>
[Serializable]
public class nTask
{
    public int isDone;
    /// <summary>1 for the one task shown as the current one.</summary>
    public int isCurrent;
    public int idDescription = 999;
    /// <summary>Index into the scene controller's task icons, 999 for none.</summary>
    public int idIcon = 999;
    public int isImportant;
}
