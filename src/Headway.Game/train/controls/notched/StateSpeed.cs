namespace Headway.Game;

/// <summary>The positions of the notched and the switch lever: two of traction, coasting, and two of brake.</summary>
public enum StateSpeed
{
    X2,
    X1,
    O,
    T1,
    T2,
}
