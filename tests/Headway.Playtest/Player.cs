/*
 * The handle through which the bench errands launch, drive and observe the game.
 */
namespace Headway.Playtest;

public sealed class Player;
