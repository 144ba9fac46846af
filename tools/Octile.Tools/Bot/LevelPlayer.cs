namespace Octile.Tools;

/// <summary>Plays adventure levels through the pointer, as a player who takes the one revive, for gold.</summary>
public sealed class LevelPlayer(GameDriver game, Skill skill = Skill.Casual, int seed = 1)
{
    private readonly Bot bot = new(game, skill, seed) { Pause = 0.05f };

    public bool TakesRevive { get; init; } = true;

    public int Revives { get; private set; }

    /// <summary>Enters the current level from nothing saved, plays it out and reports whether it was won.</summary>
    public bool PlayFresh()
    {
        game.Do(GameUitl.CleanAdventureData);
        game.Play(GameType.Adventure);
        return PlayOut();
    }

    /// <summary>Plays the level in the scene to its result, and leaves that result open.</summary>
    public bool PlayOut()
    {
        var level = LocalData.CurAdventureLevel;
        while (true)
        {
            bot.PlayToEnd();
            game.WaitUntil(() => game.Shows<ReviveView>() || game.Shows<AdventureGameOverView>(), seconds: 20);
            if (game.Shows<AdventureGameOverView>())
            {
                return LocalData.CurAdventureLevel > level;
            }

            if (TakesRevive)
            {
                Revives++;
                game.Tap("price");
            }
            else
            {
                game.PressBack();
            }

            game.Wait(0.5f);
        }
    }
}
