namespace Runnel.Tools;

/// <summary>The game did something that a player must never meet.</summary>
public sealed class PlaytestException(string message) : Exception(message);
