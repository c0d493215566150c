/*
 * While enabled, a repeating call flips the nodes together: all get the opposite of the first
 * one's state, and an empty list does nothing.
 */
namespace Headway.Game;

/// <summary>Blinks its objects together.</summary>
public sealed class IntervalActivator : Component
{
    public Node[] Objects = [];
    public float StartDelay;
    public float TimeBetween = 1f;

    protected override void OnEnabled() => Every(StartDelay, TimeBetween, Blink);

    protected override void OnDisabled() => CancelCalls();

    private void Blink()
    {
        if (Objects is [var first, ..]) Objects.SetActive(!first.Active);
    }
}
