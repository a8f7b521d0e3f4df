namespace Tarnholt.Game.Data;

/// <summary>The player profile: what outlives single games. Root of the profile file.</summary>
[Serializable]
public class profile_data
{
    public const int SurviveSectorCount = 20;

    public int crtd = 2500;
    public List<SurviveSectorClass> surviveSectorsArray = [];
    /// <summary>1 for each group with which the campaign has been won.</summary>
    public int[] GroupsCompleted = new int[12];

    public profile_data()
    {
        for (int i = 0; i < SurviveSectorCount; i++) surviveSectorsArray.Add(new SurviveSectorClass(i == 0 ? 1 : 0));
    }
}

/// <summary>One sector of the survival mode.</summary>
[Serializable]
public class SurviveSectorClass
{
    public int isOpen;
    /// <summary>Best star count, 0 to 3; only ever raised.</summary>
    public int sectorStar;

    public SurviveSectorClass(int isOpen) => this.isOpen = isOpen;
}
