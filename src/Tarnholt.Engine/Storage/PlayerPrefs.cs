namespace Tarnholt.Engine;

/// <summary>Static access to the running engine's preference store; every set is written through.</summary>
public static class PlayerPrefs
{
    private static Prefs Store => App.Prefs;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Save();
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key)
    {
        Store.DeleteKey(key);
        Store.Save();
    }

    public static void Save() => Store.Save();
}
