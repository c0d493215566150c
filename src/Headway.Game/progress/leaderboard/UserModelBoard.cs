namespace Headway.Game;

/// <summary>One row of the leaderboard. The level is the one that is shown, counted from 1.</summary>
public sealed record UserModelBoard(string NameUser, int Exp, int Level, bool IsPlayer, bool Badge, int PlaceInTable);
