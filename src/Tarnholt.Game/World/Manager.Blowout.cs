using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>The blowout schedule: the warning, the rival squads' march to shelter and the strike.</summary>
public sealed partial class Manager
{
    public const int MutantsAfterBlow = 25;

    public void MessageBlowComming()
    {
        SoundManager.instance?.PlayBlowPhase(0);
        showShortMessage(WorldTexts.Line(CommonLine.BlowoutComing), "");
        IGameSession.Current?.SaveGameToFile(TextManager.instance?.GetSaveBlow ?? "Blowout");
    }

    /// <summary>Every squad but the player's walks to its nearest shelter; its AI target stays as it was.</summary>
    public void SquadsGoToSafeZone()
    {
        if (container_squades is null) return;
        foreach (var child in container_squades.Children)
        {
            if (!child || !child.ActiveSelf || child.ChildCount == 0) continue;
            var squad = child.GetComponent<Squade_Scripts>();
            if (squad is null || squad.GetIsActor) continue;
            var shelter = Tools_Script.FindNearestLocal(child.GetChild(0).Position2, true);
            squad.SquadeMove(0, shelter);
        }
    }

    public void BlowBegin()
    {
        minToBlow = Rng.Range(200, 400);
        if (currentBlow) Destroy(currentBlow!);
        var template = PrefabsCollection.pfb_blow;
        if (template is not null)
        {
            currentBlow = template.Instantiate();
            currentBlow.LocalScale = System.Numerics.Vector3.One;
            currentBlow.Position = System.Numerics.Vector3.Zero;
        }
        showShortMessage(WorldTexts.Line(CommonLine.BlowoutStrikes), "");
    }

    /// <summary>The mutant manager of a campaign sector renews its lairs and spawning once a blowout has passed.</summary>
    internal void RenewMutantsAfterBlow()
    {
        if (mutantManager) mutantManager!.GetComponent<MutantManager>()?.ResetAfterBlow();
    }

    /// <summary>Every sector of the game, this one too, refills its mutants and is renewed when next built.</summary>
    internal void MarkSectorsAfterBlow()
    {
        var data = IGameSession.Current?.data;
        if (data is null) return;
        foreach (var sector in data.ArraySector)
        {
            sector.MutantsCountLeft = MutantsAfterBlow;
            sector.afterBlow = 1;
        }
    }
}
