/*
 * Pictures the dice board and its cards, tips, prison, pass and rules. Two overloads of Board
 * carry the work: one makes a shot that opens MonopolyView before its own steps, the other makes
 * the setup, which turns the event on and then applies the shot's changes to the save. Shots of
 * other views use the second overload alone. State is chosen through saved values such as slot,
 * level, money and dice, all written before the game starts.
 */
namespace Octile.Tools;

/// <summary>The dice board.</summary>
public sealed class MonopolyShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
    [
        new("monopoly/notice", game => game.Open<MonopolyStartView>(), Board()),
        Board("first-roll", game => game.Wait(1.5f), save => save.SetInt(DataName.MONOPOLY_GUIDE, 1)),
        Board("board", game => game.Wait(1.5f), save => save.SetInt(DataName.MONOPOLY_CUR_SLOT, 5)),
        Board("hop", game =>
        {
            game.Wait(1.5f);
            game.Tap("dice");
            // Differs from the die shot only in this wait: 1.8 seconds after the tap catches the
            // hop, 1 second the die.
            game.Wait(1.8f);
        }),
        Board("die", game =>
        {
            game.Wait(1.5f);
            game.Tap("dice");
            game.Wait(1);
        }),
        Board("chance", game =>
        {
            game.Wait(1.5f);
            game.Tap("guide");
            // Waits for the open card itself, since the time until then depends on the roll and
            // the move. The extra second lets the card settle.
            game.WaitUntil(() => game.Nodes.OfType<MonopolyEventCard>().Any(card => card.isOpen));
            game.Wait(1);
        }, save =>
        {
            save.SetInt(DataName.MONOPOLY_CUR_SLOT, 3);
            save.SetInt(DataName.MONOPOLY_GUIDE, 1);
        }),
        Board("prison", game => game.Wait(4.5f), Jailed),
        Board("chest-tip", game =>
        {
            game.Wait(1.5f);
            game.Tap("chest");
            game.Wait(0.5f);
        }, save => save.SetInt(DataName.MONOPOLY_MONEY, 300)),
        Board("chest-tip-long", game =>
        {
            game.Wait(1.5f);
            game.Tap("chest");
            game.Wait(0.5f);
        }, save => save.SetInt(DataName.MONOPOLY_CUR_LEVEL, 4)),
        Board("level-up", game =>
        {
            game.Wait(1.5f);
            game.Tap("guide");
            game.WaitUntil(() => game.Nodes.OfType<MonopolyEventCard>().Any(card => card.isOpen));
            game.Wait(1);
            game.Tap("card");
            // The reward view follows the tap on the card, so the shot waits for the view and then
            // gives it 1.2 seconds to play in.
            game.WaitUntil(() => game.Shows<RewardView>());
            game.Wait(1.2f);
        }, save => save.SetInt(DataName.MONOPOLY_GUIDE, 1)),
        Board("get-dice", game =>
        {
            game.Wait(1.5f);
            game.Tap("dice");
            // With no dice in the save, the same tap that rolls in other shots brings up the offer
            // of more.
            game.Wait(0.5f);
        }, save => save.SetInt(DataName.MONOPOLY_CUR_DICE, 0)),
        Board("more-dice", game =>
        {
            game.Wait(1.5f);
            game.Tap("add-dice");
            game.Wait(0.5f);
        }),
        new("monopoly/pass", game =>
        {
            game.Open<MonopolyPassView>();
            game.Wait(0.6f);
        }, Board(save =>
        {
            save.SetInt(DataName.MONOPOLY_CUR_LEVEL, 3);
            save.SetInt(DataName.MONOPOLY_MONEY, 900);
        })),
        new("monopoly/rules", game =>
        {
            game.Open<MonopolyTipView>();
            game.Wait(1.5f);
        }, Board()),
    ];

    private static void Jailed(PreferenceStore save)
    {
        save.SetInt(DataName.MONOPOLY_CUR_SLOT, 12);
        save.SetInt(DataName.MONOPOLY_IMPRISONMENT, 1);
        save.SetInt(DataName.MONOPOLY_GUIDE, 2);
    }

    /// <summary>
    /// The view is opened before reach runs, so the steps passed in can start with a wait or a tap
    /// on the board. The name gets its "monopoly/" prefix here and must be given without it.
    /// </summary>
    private static Shot Board(string name, Action<GameDriver> reach, Action<PreferenceStore>? save = null) => new(
        $"monopoly/{name}",
        game =>
        {
            game.Open<MonopolyView>();
            reach(game);
        },
        Board(save));

    /// <summary>The event is open and its first game is over, unless the save says otherwise.</summary>
    private static Action<GameSetup> Board(Action<PreferenceStore>? save = null) => setup =>
    {
        setup.With(setup.Settings.DiceBoard);
        setup.Save.SetInt(DataName.MONOPOLY_GUIDE, 2);
        // Runs last so that a shot can override the guide value above: first-roll ends with 1,
        // board keeps 2. Null leaves the defaults as they are.
        save?.Invoke(setup.Save);
    };
}
