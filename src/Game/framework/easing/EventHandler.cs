namespace Matchkeep;

/// <summary>The callback of tween ends and page hooks.</summary>
public delegate void EventHandler();
