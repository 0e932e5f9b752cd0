namespace Murrel.Game.GameJump;

/// <summary>What the jump game announces to the things in its scene.</summary>
public enum GameEvent { Start, Paused, GameOver }
