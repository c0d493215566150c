namespace Headway.Game;

/// <summary>A depot worker who strolls between points, and often stands still.</summary>
public sealed class WorkerController : Component
{
    private const float StrollingSpeed = 0.5f;
    private const float ArrivalMetres = 1f;
    private const float ShareOfTimeStanding = 0.6f;
    private const float ShortestSpellSeconds = 2f, LongestSpellSeconds = 10f;

    public required MotionPlayer animControl;
    public required WalkAgent worker;
    public required Node[] points;

    // Not the game's dice: he is scenery, and a trip must be the same without him.
    private readonly Random random = new(1);
    private int num;

    /// <summary>Scenery sleeps while it is out of sight, and the agent then forgets its way.</summary>
    protected override void OnEnabled()
    {
        ChoosePoint();
        StopRoutines();
        Run(Behave());
    }

    protected override void Update()
    {
        animControl.SetFloat("Forward", worker.Speed);

        // An agent that has stood for a while near its point settles for where it is.
        var isNear = Vector3.Distance(worker.Node.Position, points[num].Position) < ArrivalMetres;
        if (isNear || !worker.HasPath) ChoosePoint();
    }

    private void ChoosePoint()
    {
        num = random.Next(points.Length);
        worker.SetDestination(points[num].Position);
    }

    private IEnumerable<Wait> Behave()
    {
        while (Enabled)
        {
            yield return Wait.RealSeconds(float.Lerp(ShortestSpellSeconds, LongestSpellSeconds, random.NextSingle()));
            worker.Speed = random.NextSingle() < ShareOfTimeStanding ? 0f : StrollingSpeed;
        }
    }
}
