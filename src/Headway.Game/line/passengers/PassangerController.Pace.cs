/*
 * Couples the agent and the animation in a loop. ChangeSpeed feeds the agent's progress into the
 * "Forward" parameter, the animation answers with root motion, and KeepPace turns that motion into
 * the agent's speed. FixedStep supplies a fallback pace when no root motion came. On a link,
 * KeepPace hands movement to the MoveNavLink routine.
 */
namespace Headway.Game;

/// <summary>How a passenger moves: the walk animation sets the agent's speed, so that feet do not slide.</summary>
public sealed partial class PassangerController : IRootMotionListener
{
    private const float PaceCheckSeconds = 0.3f;
    private const float StartingSpeed = 0.6f;
    private const float LinkPace = 0.6f;
    private const float CreepSpeed = 0.01f;
    private const float LinkEndMetres = 0.1f;
    private const float StillSquaredMetres = 9.99999944e-11f;

    public bool IsOnLink;

    /// <summary>Scales the pace that the animation sets. The limbs keep up by themselves.</summary>
    public float PaceMultiplier = 1f;

    private bool animationMove;
    private Routine? navLinkRoutine;
    private Vector3 previosPivotPositionAnim;

    private bool IsPivotStill =>
        Vector3.DistanceSquared(animControl.Pivot, previosPivotPositionAnim) < StillSquaredMetres;

    public void ChangeSpeed()
    {
        if (IsPivotStill)
        {
            // A motionless animation yields almost no speed, so this restarts the agent and lets
            // the loop pick up again.
            worker.Speed = StartingSpeed;
            return;
        }

        // Share of the allowed speed really reached: velocity 0.6 at speed 1.2 gives 0.5, so a
        // speed of 0.3 sends 0.15. The zero check avoids a division by zero.
        var effort = worker.Speed == 0 ? 0 : Maths.Clamp01(worker.Velocity.Length() / worker.Speed);
        animControl.SetFloat("Forward", worker.IsOnLink ? LinkPace : speed * effort);
    }

    public void OnRootMotion()
    {
        animationMove = true;
        KeepPace((animControl.DeltaPosition / Clock.Delta).Length() + CreepSpeed);
    }

    protected override void FixedStep()
    {
        if (!animationMove) KeepPace(1);
        // Recorded after the pace check, as the reference IsPivotStill compares against until the
        // next fixed step.
        previosPivotPositionAnim = animControl.Pivot;
        animationMove = false;
    }

    private void KeepPace(float metresPerSecond)
    {
        if (worker.IsOnLink)
        {
            // KeepPace runs repeatedly during a crossing; ??= keeps it to one routine, and the
            // reset below lets the next link start another.
            navLinkRoutine ??= Run(MoveNavLink());
            return;
        }

        worker.Speed = metresPerSecond * PaceMultiplier;
        navLinkRoutine = null;
    }

    /// <summary>Steps through a doorway, which the agent leaves to its owner.</summary>
    private IEnumerable<Wait> MoveNavLink()
    {
        var end = worker.Link.End + Vector3.UnitY * worker.BaseOffset;
        while (worker.IsOnLink)
        {
            IsOnLink = Vector3.Distance(Node.Position, end) > LinkEndMetres;
            // Aims at the passenger's own height so that the body does not tilt.
            if (IsOnLink) Node.LookAt(end with { Y = Node.Position.Y });

            // Ends the link on arrival within 0.1 m, but also when the animation stands still or
            // the link is no longer valid, so the loop cannot wait for an end it will not reach.
            if (!IsOnLink || IsPivotStill || !worker.Link.IsValid) worker.CompleteLink();
            else Node.Position = Node.Position.MovedTowards(end, animControl.Velocity.Length() * Clock.Delta);
            yield return Wait.FixedStep;
        }

        IsOnLink = false;
    }
}
