namespace Octile.Platform;

/// <summary>The accounts that a sign-in provider's local stand-in knows on this machine, last used first.</summary>
public sealed class LocalAccounts(PreferenceStore preferences, int provider)
{
    private const char Separator = '|';

    private readonly string key = $"LocalAccounts{provider}";

    public IReadOnlyList<string> Ids =>
        [.. preferences.GetString(key).Split(Separator).Select(id => UserId.Parse(provider, id)).OfType<string>()];

    /// <summary>Makes a new account and returns its id.</summary>
    public string Create() => Remember(UserId.Create(provider));

    /// <summary>Takes a listed id or one from another machine; null when it is not well formed.</summary>
    public string? Use(string typed) => UserId.Parse(provider, typed) is { } id ? Remember(id) : null;

    /// <summary>Drops an account that is no more, such as one that was deleted.</summary>
    public void Forget(string id) => preferences.SetString(key, string.Join(Separator, Ids.Where(known => known != id)));

    private string Remember(string id)
    {
        preferences.SetString(key, string.Join(Separator, Ids.Prepend(id).Distinct()));
        return id;
    }
}
