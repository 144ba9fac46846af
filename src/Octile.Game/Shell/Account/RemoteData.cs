namespace Octile.Game;

/// <summary>The cloud save. Not available yet: nobody is signed in.</summary>
public static class RemoteData
{
    public static int AccountType => 0;

    public static string AccountId => "";

    public static void SaveLocalToRemote() { }
}
