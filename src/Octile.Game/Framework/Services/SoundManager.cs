namespace Octile.Game;

/// <summary>Plays the sound effects by name.</summary>
public static class SoundManager
{
    public static void PlayClick() => PlaySound("audio_click_button");

    public static void PlaySound(string soundName, bool loop = false) { }

    public static void StopSound(string soundName) { }
}
