namespace Runnel.Core;

/// <summary>What travels with an event: who raised it and up to five values.</summary>
public readonly record struct EventParam(
    object? sender, object? p0 = null, object? p1 = null, object? p2 = null, object? p3 = null, object? p4 = null);
