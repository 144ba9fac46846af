namespace Octile.Platform;

/// <summary>How the sample consent service behaves.</summary>
public enum SampleConsentMode
{
    /// <summary>The player is asked once and may change the answer later.</summary>
    Required,
    NotRequired,
    UpdateFails,
    FormFails,
}
