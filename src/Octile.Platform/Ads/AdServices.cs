namespace Octile.Platform;

/// <summary>Everything outside the game that its ads come from.</summary>
public sealed record AdServices(
    IConsentService Consent,
    IAdNetwork Mediated,
    IJavaBridge Bridge,
    IAdNetwork Yandex,
    IAdNetwork MyTarget);
