using System.Text.Json.Nodes;

namespace Octile.Game;

/// <summary>
/// Sends the fields of the own record in a duel's room: one write at a time, with the newest value of each field over
/// an older one not yet taken, and again a moment after a failure, on a cut line as on a slow one, until the store
/// has taken them. A field is never dropped while its room is held; another room starts afresh.
/// </summary>
public sealed class SoloRecordSender
{
    private const float RetryGap = 1;

    private JsonObject waiting = [];
    private (string Room, string Player)? target;
    private bool sending;

    /// <summary>Counts the rooms sent to, so that the answer for a room no longer held changes nothing.</summary>
    private int round;

    public void Send(string room, string player, JsonObject fields)
    {
        if (target != (room, player))
        {
            Forget();
            target = (room, player);
        }

        foreach (var (name, value) in fields)
        {
            waiting[name] = value?.DeepClone();
        }

        Flush();
    }

    public void Forget()
    {
        (target, waiting, sending) = (null, [], false);
        round++;
    }

    private void Flush()
    {
        if (sending || waiting.Count == 0 || target is not { } seat)
        {
            return;
        }

        var (fields, sentIn) = (waiting, round);
        (waiting, sending) = ([], true);
        Cloud.Store.MergeAsync(seat.Room, new() { [seat.Player] = fields.DeepClone() }).Then(
            () => Answered(sentIn, failed: null),
            onFailure: () => Answered(sentIn, failed: fields));
    }

    private void Answered(int sentIn, JsonObject? failed)
    {
        if (sentIn != round)
        {
            return;
        }

        sending = false;
        if (failed is null)
        {
            Flush();
            return;
        }

        foreach (var (name, value) in failed)
        {
            if (!waiting.ContainsKey(name))
            {
                waiting[name] = value?.DeepClone();
            }
        }

        DelayCall.Delay(RetryGap, () =>
        {
            if (sentIn == round)
            {
                Flush();
            }
        });
    }
}
