namespace Cricket.Desktop;

/// <summary>The machine lacks something the game cannot run without. The message is for the player.</summary>
public sealed class HostException(string message) : Exception(message);
