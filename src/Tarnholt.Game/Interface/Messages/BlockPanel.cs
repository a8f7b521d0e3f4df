using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>The lock label of a campaign group card: the locked line and the opening price in credits.</summary>
public sealed class BlockPanel : Component
{
    public UiText textMesh = null!;

    public void SetText(int amount) =>
        textMesh.Text = string.Format(CultureInfo.InvariantCulture, "{0} \n {1} (CRDT)",
            WorldTexts.Upper(CommonLine.GroupLocked), amount.ToString(CultureInfo.InvariantCulture));
}
