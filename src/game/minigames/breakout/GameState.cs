namespace Murrel.Game.Breakout;

/// <summary>How far a round of breakout has come.</summary>
public enum GameState { NotStarted, Playing, Completed, Failed }
