namespace Octile.Game;

/// <summary>The pictures and palettes of the dice board's two mini-games.</summary>
public static class MiniGameLook
{
    public const string Sky = "minigames/sky";
    public const string Bubble = "minigames/bubble";
    public const string Vault = "minigames/vault";
    public const string VaultDoor = "minigames/vault_door";
    public const string CardBack = "minigames/card_back";
    public const string CardFace = "minigames/card_face";
    public const string Cash = "minigames/cash1";

    /// <summary>The notes inside the bubbles, from the smallest to the largest sum.</summary>
    public static readonly string[] CashNotes = ["minigames/cash1", "minigames/cash2", "minigames/cash3", "minigames/cash4"];

    /// <summary>The three treasures of the treasure house, from the commonest to the rarest.</summary>
    public static readonly string[] Treasures = ["minigames/goblet", "minigames/diamond", "minigames/crown"];

    public static readonly Theme SkyTheme = new(0x4FB8FF, 0x2A78E8, 0xC9ECFF, 0x123C8C, Tone.Orange);

    public static readonly Theme VaultTheme = new(0x8A5AE8, 0x5A2EB8, 0xE2CCFF, 0x240C5E, Tone.Yellow);
}
