/*
 * Keeps static totals that the car scans change through CountBoarding and CountAlighting, and
 * announces them through static events. Views subscribe to those events, and Start resets the
 * totals for a new drive.
 */
namespace Headway.Game;

/// <summary>Counts the passengers aboard the player's train, and all who have boarded it on this drive.</summary>
public sealed class PassangersCountController : Component
{
    public static event Action<bool> isTrainEmptyHandler = _ => { };

    public static event Action<int> changePassangersCountHandler = _ => { };

    public static event Action<int> changeAllTransferedPassangers = _ => { };

    public static int CurrentPassangers
    {
        get;
        set
        {
            // The difference from the old count, with the new one held at 0 or more: going from 3
            // to 5 adds 2 to the totals, going from 5 to 4 adds nothing.
            var boarded = Math.Max(0, value) - field;
            field += boarded;
            if (boarded > 0)
            {
                AllTransferedPassangers += boarded;
                Stats.Passangers += boarded;
            }

            changePassangersCountHandler(field);
        }
    }

    public static int AllTransferedPassangers
    {
        get;
        set
        {
            field = value;
            changeAllTransferedPassangers(value);
        }
    }

    public static void CountBoarding()
    {
        // Tested before the increment to catch the first rider; CountAlighting tests after its
        // decrement to catch the last.
        if (CurrentPassangers == 0) isTrainEmptyHandler(false);
        CurrentPassangers++;
        EventAgregator.Invoke("PassengerTick");
    }

    public static void CountAlighting()
    {
        CurrentPassangers--;
        if (CurrentPassangers == 0) isTrainEmptyHandler(true);
    }

    protected override void Start()
    {
        AllTransferedPassangers = 0;
        CurrentPassangers = 0;
    }
}
