/*
 * Sets the ticket limit and version text to fixed values shortly after start, then raises
 * isInited. OnCustomCodeInitialized runs the same routine again, so listeners may hear the event
 * more than once.
 */
namespace Headway.Game;

/// <summary>The few fixed values of the whole application.</summary>
public sealed class ConfigDataManager : Component
{
    private const float ReadyAfterSeconds = 0.1f;
    private const int TicketLimit = 5;

    /// <summary>The number of penalty tickets that ends a trip.</summary>
    public int MaxTickets = TicketLimit;

    public string currentVersionConfig = "0";
    public ItemNews defaultNews = new();

    public event Action isInited = () => { };

    public static ConfigDataManager? Instance { get; private set; }

    public void OnCustomCodeInitialized() => Run(SetUp());

    protected override void Wake()
    {
        if (Persistent.Claim(this, Instance)) Instance = this;
    }

    protected override void Start() => Run(SetUp());

    private IEnumerable<Wait> SetUp()
    {
        yield return Wait.RealSeconds(ReadyAfterSeconds);
        // Replaces whatever was set on the component before the delay ran out.
        MaxTickets = TicketLimit;
        currentVersionConfig = "Clear";
        try
        {
            isInited();
        }
        catch (Exception failure)
        {
            Log.Error("Error cofing = " + failure.StackTrace);
            // An exception ends the first round of handlers, and this one starts again from the
            // first, so handlers must bear being called twice.
            isInited();
        }
    }
}
