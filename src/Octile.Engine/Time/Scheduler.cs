namespace Octile.Engine;

/// <summary>Advances a stage's activities in the order they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Activity> activities = [];

    public void Add(Activity activity)
    {
        if (!activity.IsScheduled)
        {
            activity.IsScheduled = true;
            activities.Add(activity);
        }
    }

    /// <summary>An activity that begins during a tick has its first tick in the next frame.</summary>
    public void Tick(float deltaTime)
    {
        for (int i = 0, count = activities.Count; i < count; i++)
        {
            if (activities[i].IsRunning)
            {
                activities[i].Tick(deltaTime);
            }
        }

        activities.RemoveAll(static activity => !(activity.IsScheduled = activity.IsRunning));
    }

    public void ForEach<T>(Node owner, Action<T> action)
        where T : Activity
    {
        for (int i = 0, count = activities.Count; i < count; i++)
        {
            if (activities[i] is T { IsRunning: true } activity && activity.Owner == owner)
            {
                action(activity);
            }
        }
    }
}
