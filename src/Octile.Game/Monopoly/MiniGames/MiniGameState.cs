namespace Octile.Game;

/// <summary>What a mini-game tells the dice board: 0 when play begins, anything else when it ends with a score.</summary>
public delegate void MiniGameState(int state, int score);
