/*
 * Runs actions once the stage clock reaches their due time; Delay and Clear both work on the one
 * list of the current game.
 */
namespace Octile.Game;

/// <summary>Delayed actions that outlive a scene change. Any other delay is a node's <see cref="Node.After"/>.</summary>
public sealed class DelayCall : Node
{
    private const double Tolerance = 1e-4;

    private readonly List<(double Due, Action Call)> actions = [];

    public static void Delay(float time, Action call) =>
        Singleton<DelayCall>.Instance.actions.Add((Stage.Current.Time + time, call));

    public static void Clear() => Singleton<DelayCall>.Instance.actions.Clear();

    protected override void OnUpdate(float deltaTime)
    {
        for (var i = 0; i < actions.Count; i++)
        {
            var (due, call) = actions[i];
            if (Stage.Time + Tolerance >= due)
            {
                // Stepping the index back keeps the entry that slides into this slot from being
                // skipped.
                actions.RemoveAt(i--);
                call();
            }
        }
    }
}
