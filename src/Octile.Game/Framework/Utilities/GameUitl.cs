namespace Octile.Game;

/// <summary>The game's shared operations. Each feature keeps its share of them in its own folder.</summary>
public static partial class GameUitl
{
    private const string Ellipsis = "...";
    private const float EllipsisWidth = 25;

    /// <summary>An automatic popup is open or about to open. Its opener sets this and its closing clears it.</summary>
    public static bool isAutoPoping
    {
        get => Singleton<AutomaticPopups>.Instance.IsOneOpen;
        set => Singleton<AutomaticPopups>.Instance.IsOneOpen = value;
    }

    public static string GetSceneName(GameType gameType) => gameType switch
    {
        GameType.Adventure => SceneName.AdventureGame,
        GameType.Match5Man => SceneName.MatchGame,
        GameType.Solo => SceneName.SoloGame,
        _ => SceneName.Game,
    };

    /// <summary>Draws a value by its weight; the first value when none has any, 0 from an empty list.</summary>
    public static int RandomWithWeight(IReadOnlyList<(int Value, int Weight)> choices)
    {
        var drawn = Stage.Current.Random.Next(Math.Max(choices.Sum(choice => choice.Weight), 0));
        foreach (var (value, weight) in choices)
        {
            drawn -= weight;
            if (drawn < 0)
            {
                return value;
            }
        }

        return choices.Count > 0 ? choices[0].Value : 0;
    }

    /// <summary>Appends random directions, down-left and down-right in turn.</summary>
    public static void GenerateRandomDirsDownHalf(List<Vector2> offsets, int breakNum) => offsets.AddRange(
        Enumerable.Range(0, breakNum).Select(i => GetRandomV2() * new Vector2(i % 2 == 0 ? -1 : 1, -1)));

    public static Vector2 GetRandomV2() =>
        new(Stage.Current.EffectRandom.NextSingle(), Stage.Current.EffectRandom.NextSingle());

    public static void GreyShow(Node? node, bool grey) => node?.Grey = grey;

    /// <summary>Cuts a text that is too wide for a label and ends it with dots.</summary>
    public static string GetFixedStrByWidth(string text, Label label, int maxWidth)
    {
        if (WidthOf(text) <= maxWidth)
        {
            return text;
        }

        var prefixes = new TextEditor { Text = text }.Stops.Select(stop => text[..stop]);
        return prefixes.First(prefix => WidthOf(prefix) >= maxWidth - EllipsisWidth) + Ellipsis;

        float WidthOf(string part) => (label.Font ?? label.Stage.Font).Measure(part, label.Style.Size);
    }

    /// <summary>
    /// Opens a link of the settings in the browser. A toast says so when there is no such page, or when the system
    /// could not open it.
    /// </summary>
    public static void OpenLink(string setting)
    {
        var services = GameSession.Current.Services;
        if (WebLink.Resolve(setting, services.Content.PathOf(LinkSettings.PagesFolder)) is not { } link)
        {
            UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.TIP_NO_LINK));
            return;
        }

        var stage = Stage.Current;
        services.Device.OpenLink(link, opened => stage.Post(() =>
        {
            if (!opened)
            {
                UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.TIP_LINK_FAILED));
            }
        }));
    }

    private sealed class AutomaticPopups
    {
        public bool IsOneOpen { get; set; }
    }
}
