/*
 * Takes a vote once and remembers it in a saved flag. A click on a VoteClick raises a static
 * event, and the controller answers by saving the flag and hiding the buttons that it gathered in
 * Wake. In later runs Start finds the flag and hides them at once, so the list must be filled
 * before it.
 */
using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Allows one vote: after it, all vote buttons are gone for good.</summary>
public sealed class VoteController : Component
{
    private const string SAVE_KEY = "voteKey";

    private List<Node> voteButtons = [];

    public void SaveAndDisable()
    {
        LocalPrefsHelper.SetBool(SAVE_KEY, true);
        voteButtons.SetActive(false);
    }

    protected override void Wake()
    {
        VoteClick.OnClickEventHandler += SaveAndDisable;
        voteButtons = [.. Scenes.FindAll<VoteClick>().Select(vote => vote.Node)];
    }

    protected override void Start()
    {
        if (LocalPrefsHelper.GetBool(SAVE_KEY)) voteButtons.SetActive(false);
    }

    /// <summary>
    /// The event is static and outlives the scene, so a handler left on it would keep this
    /// controller in memory and still be called.
    /// </summary>
    protected override void OnDestroyed() => VoteClick.OnClickEventHandler -= SaveAndDisable;
}

/// <summary>A button that casts the vote.</summary>
public sealed class VoteClick : AbstractButtonView
{
    public static event Action OnClickEventHandler = () => { };

    protected override void OnButtonClicked() => OnClickEventHandler();
}
