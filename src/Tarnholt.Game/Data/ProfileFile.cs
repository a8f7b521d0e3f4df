namespace Tarnholt.Game.Data;

/// <summary>The player profile file ("PlayerProfile.tzp").</summary>
public sealed class ProfileFile(GameFilePaths paths)
{
    public string FilePath => paths.ProfilePath;

    /// <summary>
    /// Reads the profile, or starts a fresh one and writes it when there is none. A damaged profile is
    /// moved aside, never written over, and the game goes on with a fresh one; the result says so.
    /// </summary>
    public FileLoad<profile_data> LoadProfileData()
    {
        if (File.Exists(FilePath))
        {
            try
            {
                return new(RecordFile.Read<profile_data>(FilePath, RecordTypes.Profile, "profile"));
            }
            catch (GameFileException e)
            {
                var fresh = new profile_data();
                // An unreadable file that could not be moved aside stays untouched until the player's next save.
                if (e.SetAsidePath is not null) TryWrite(fresh);
                return new(fresh, e.Message, e.SetAsidePath);
            }
        }
        var profile = new profile_data();
        var problem = TryWrite(profile);
        return new(profile, problem);
    }

    /// <summary>Writes the profile atomically; throws <see cref="GameFileException"/> when it cannot.</summary>
    public void SaveProfileData(profile_data profile) => RecordFile.Write(FilePath, profile, "profile");

    private string? TryWrite(profile_data profile)
    {
        try
        {
            SaveProfileData(profile);
            return null;
        }
        catch (GameFileException e)
        {
            Tarnholt.Engine.Log.Error(e.Message);
            return e.Message;
        }
    }
}
