namespace Octile.Game;

/// <summary>The sunny palette and the pictures of the dice board.</summary>
public static class MonopolyLook
{
    public const string Backdrop = "monopoly/backdrop";
    public const string Token = "monopoly/token";
    public const string Town = "monopoly/town";
    public const string Money = "monopoly/money";
    public const string MoneyStack = "monopoly/money_stack";
    public const string MoneyPile = "monopoly/money_pile";
    public const string Rewind = "monopoly/rewind";
    public const string Card = "monopoly/card";
    public const string Siren = "monopoly/siren";
    public const string SirenGlow = "monopoly/siren_glow";
    public const string Whistle = "monopoly/whistle";

    /// <summary>Half the size of a tile's top face, which is also the step from tile to tile.</summary>
    public static readonly Vector2 TileHalf = new(66, 38);

    public static readonly Theme Theme = new(0x3FB6F2, 0x1F7FD0, 0xBDEBFF, 0x0C3A78, Tone.Orange);

    /// <summary>The white face of tips, with a tail that points down at what it speaks of.</summary>
    public static Box Balloon(float width, float height)
    {
        var paper = new BoxStyle(Rgba.White, 0xE4F4FF, 26) { Lip = 0x7FB9DE, LipHeight = 5 };
        var tail = new Box(new(0xEEF8FF, 4), 26, 26).Rotated(45).At(0, -height / 2);
        return new Box(paper, width, height).With(tail);
    }

    public static string Die(int face) => $"monopoly/die{face}";

    /// <summary>The chest of a grade from 1 to 3, shut or open.</summary>
    public static string Chest(int grade, bool open) => $"monopoly/chest{grade}{(open ? "_open" : "")}";

    public static string Tile(MonopolySlotType kind) => "monopoly/tiles/" + kind switch
    {
        MonopolySlotType.MonoPolyMoney => "money",
        MonopolySlotType.Gold => "gold",
        MonopolySlotType.Gem => "gem",
        MonopolySlotType.Energy => "energy",
        MonopolySlotType.Prison => "prison",
        MonopolySlotType.Event => "chance",
        MonopolySlotType.Game => "game",
        MonopolySlotType.StartPos => "start",
        _ => "plain",
    };

    /// <summary>What stands on a tile that does more than pay, if anything.</summary>
    public static string? Mark(MonopolySlotType kind) => kind switch
    {
        MonopolySlotType.Prison => "monopoly/prison_mark",
        MonopolySlotType.Event => "monopoly/chance_mark",
        MonopolySlotType.Game => "monopoly/game_mark",
        _ => null,
    };
}
