using ForgeDev.Localizator;

namespace Headway.Content;

/// <summary>
/// Tells the player what to do with the lever during the exam, from where the train would come to rest: slow to a crawl
/// with the lever in the red, roll up, and take it right down to stop at the board. Each call is one that a learner on
/// the keys can follow in time, and none of them brakes hard enough to upset the passengers.
/// </summary>
public sealed class StopCoach : Component
{
    public const string Hold = "coach_hold", Brake = "coach_brake", Slow = "coach_slow", Power = "coach_power";

    /// <summary>
    /// From seeing the advice to reaching for the lever, counted for one who still looks for the key: some three
    /// seconds. A quick learner then stops a few metres short, in the gauge's amber; a learner that slow stops at about
    /// its green, clear of the board.
    /// </summary>
    private const float ReactionSeconds = 2.75f;

    /// <summary>
    /// The fastest, in metres a second, that a train rolls up to the board. Between a quick learner's brake and a slow
    /// one's it runs some three seconds, and at this speed those stay within the gauge's amber and green.
    /// </summary>
    private const float CrawlSpeed = 2.5f;

    /// <summary>Metres to roll at a crawl before the last brake, enough to judge it by and to come down to it late.</summary>
    private const float CrawlMetres = 20f;

    /// <summary>A lever asking for less than this, in metres a second, leaves a train that stopped short standing.</summary>
    private const float CreepSpeed = 0.5f;

    public required Tutorial10_Examen exam;
    public required Node panel;
    public required Label message;

    /// <summary>The coach is giving advice by the lever, whose own hints then keep quiet.</summary>
    public static bool IsAdvising { get; private set; }

    /// <summary>The string key of the present advice; none outside the exam.</summary>
    public string? Advice { get; private set; }

    protected override void OnDisabled() => IsAdvising = false;

    protected override void Update()
    {
        var advice = exam.IsUnderWay && Clock.Scale > 0 ? Advise(Train.player!) : null;
        IsAdvising = advice != null;
        if (advice == Advice) return;
        Advice = advice;
        panel.Active = advice != null;
        if (advice == null) return;
        message.Text = Localizator.GetString(advice);
        message.Colour = advice switch { Brake or Slow => Theme.Bad, Power => Theme.Action, _ => Theme.Good };
    }

    /// <summary>
    /// Metres that the train runs from a call to bring the lever right down until it rests, with the lever taken down
    /// by a held key.
    /// </summary>
    private static float StoppingMetres(float speed, float lever) =>
        speed * (ReactionSeconds + Lever.SecondsToBrakeByKey(lever)) + AutopilotController.BrakingMetres(speed);

    private string? Advise(MainTrain train)
    {
        if (StationStopTrain_MiniGame.Instance is not { stopPoint: { } stopPoint } game) return null;

        var engine = train.trainController;
        var (speed, lever) = (engine.speed, engine.vertical);
        var metresLeft = Vector3.Dot(stopPoint.Position - train.PointFront.Position, train.Node.Forward);
        var aimShort = (game.GreenZone1 + game.GreenZone2) / 2;

        // Stopped, or stopping, too far out for the doors: a lever in the red lets it creep on.
        if (lever * engine.maxSpeed < CreepSpeed)
        {
            var restsShortBy = metresLeft - AutopilotController.BrakingMetres(speed);
            return restsShortBy > game.RedZone - aimShort ? Power : Hold;
        }

        if (metresLeft - StoppingMetres(speed, lever) <= aimShort) return Brake;

        // Over the limit the lever's own hint asks for less; from there the red would brake too hard.
        if (speed > train.trainSpeedLimits.currentSpeedLimit) return null;

        // A lever asking for more than a crawl, even inside the red, comes down to it a crawl's worth of line before
        // the last brake, and the train takes about its braking distance to slow to it.
        if (lever * engine.maxSpeed <= CrawlSpeed) return Hold;
        var slowFrom = StoppingMetres(speed, lever) + CrawlMetres + AutopilotController.BrakingMetres(speed);
        return metresLeft <= slowFrom ? Slow : WhileComingIn(train);
    }

    /// <summary>Far out under power: steady as it goes, unless the lever is asking for more than the limit.</summary>
    private static string? WhileComingIn(MainTrain train)
    {
        var asked = train.trainController.vertical * train.trainController.maxSpeed;
        return asked <= train.trainSpeedLimits.currentSpeedLimit ? Hold : null;
    }
}
