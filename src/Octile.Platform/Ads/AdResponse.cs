namespace Octile.Platform;

/// <summary>What a network tells about a loaded ad. It may leave out either half.</summary>
public sealed record AdResponse(AdSource? Source = null, IReadOnlyDictionary<string, string>? Extras = null);

/// <summary>The seller that filled a request.</summary>
public sealed record AdSource(string Name, string Id, string InstanceName, string InstanceId);
