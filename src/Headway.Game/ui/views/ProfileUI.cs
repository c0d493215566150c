namespace Headway.Game;

/// <summary>A player as a profile card shows them.</summary>
public sealed class UserProfile
{
    public string _id = "", name = "";
    public int level, score, gold, trains, rank, trips, passengers, tickets;
    public bool online;

    /// <summary>The passengers' mood, in percent.</summary>
    public int pass_mod;
}

/// <summary>A profile card, whose figures count up when it opens.</summary>
public sealed class ProfileUI : Component
{
    private const float CountingSeconds = 2f;

    public required Node profileUI;
    public required Label name, level, trips, moodPass, passengers, tickets, gold;

    /// <summary>One for each of the four bands of levels.</summary>
    public required List<Node> avatars;

    public void OpenProfile(UserProfile user)
    {
        (profileUI.Active, name.Text, level.Text) = (true, user.name, $"{user.level}");
        avatars.SetActive(false);
        avatars[user.level switch { < 15 => 0, < 40 => 1, < 60 => 2, _ => 3 }].Active = true;
        StopRoutines();
        Run(CountUp(user));
    }

    public void CloseProfileUI() => profileUI.Active = false;

    private IEnumerable<Wait> CountUp(UserProfile user)
    {
        for (var elapsed = 0f; elapsed < CountingSeconds; elapsed += Clock.UnscaledDelta)
        {
            Show(user, elapsed / CountingSeconds);
            yield return Wait.Frame;
        }

        Show(user, 1);
    }

    private void Show(UserProfile user, double share)
    {
        (trips.Text, passengers.Text) = (Part(user.trips), Part(user.passengers));
        (tickets.Text, gold.Text, moodPass.Text) = (Part(user.tickets), Part(user.gold), Part(user.pass_mod) + "%");

        string Part(int whole) => $"{(int)(share * whole)}";
    }
}
