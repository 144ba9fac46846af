namespace Octile.Game;

/// <summary>Plays the sound effects by name, on the mixer's pooled voices. A name without a clip plays nothing.</summary>
public static class SoundManager
{
    private static GameServices Services => GameSession.Current.Services;

    public static void PlayClick() => PlaySound("audio_click_button");

    public static void PlaySound(string soundName, bool loop = false)
    {
        if (LocalData.SoundEnable && Services.Content.Sounds.Find(soundName) is { } clip)
        {
            Services.Mixer.Play(clip, loop);
        }
    }

    public static void StopSound(string soundName)
    {
        if (Services.Content.Sounds.Find(soundName) is { } clip)
        {
            Services.Mixer.Stop(clip);
        }
    }
}
