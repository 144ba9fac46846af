namespace Octile.Game;

/// <summary>What a read of the account's cloud save found.</summary>
public enum CloudSaveRead
{
    /// <summary>The account has a cloud copy, which the registry now holds.</summary>
    Found,

    /// <summary>The store answered: the account has never saved.</summary>
    Missing,

    /// <summary>The account has been deleted, from this computer or another, and nobody is signed in now.</summary>
    Deleted,

    /// <summary>The store did not answer, so nothing is known about the cloud copy.</summary>
    Failed,
}
