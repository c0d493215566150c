/*
 * Registers the consent client and its window as blueprints, and supplies the nodes that stay for
 * the whole run, among them the offline alert. Notice builds the window with empty labels and
 * hands them to a GDPRWindow, which holds them for the texts and also receives the clicks on the
 * link and on both answers.
 */
using GDPRWrapper;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The consent client with its window, and the warning that a page cannot be reached.</summary>
public static class Consent
{
    /// <summary>
    /// The alert has the higher order, so it shows over the consent window when both are up.
    /// </summary>
    private const int WindowDrawOrder = 800, AlertDrawOrder = 810;
    private const float TextHeight = 200;

    public static void Register()
    {
        // Both keys are constants of the consent classes themselves, and the policy node bears the
        // same name as its key.
        Registry.Add(Policy.NodeName, () => new Blueprint(() => new Node(Policy.NodeName).With<Policy>()));
        Registry.Add(GDPRWindow.ResourcePath, () => new Blueprint(Notice));
    }

    /// <summary>What lasts for the whole run.</summary>
    public static IEnumerable<Node> PersistentNodes()
    {
        yield return new Node("consent").With<AddSceneNode>();

        // Starts hidden; AlertView holds it as its panel.
        var alert = Toast(Icons.Named("wifi-off"), Theme.Bad, Text("offline_alert"))
            .At(Anchor.Top).Nudged(0, -Theme.Margin).Hidden();
        yield return Piece("offline alert", new Overlay { DrawOrder = AlertDrawOrder }, new AlertView { panel = alert })
            .With(alert);
    }

    // Escape does nothing here: the only ways out are to agree and to end the game.
    private static Node Notice()
    {
        // The clear picture gives the whole row a face for its button without painting anything
        // behind the icon and the text.
        var link = Row(Icon(Icons.Named("external-link"), 18).Tint(Theme.Information),
                Value("", TextStyle.Control).Tint(Theme.Information).Out(out Label linkText))
            .Named("consent_link").Height(Theme.Target).With(new Picture { Colour = Colour.Clear }).With<Button>();
        var disagree = Answer("consent_disagree", Theme.Button, Theme.Text).Out(out Label disagreeText);
        var agree = Answer("consent_agree", Theme.Action, Theme.OnAction).Out(out Label agreeText);
        var dialog = Modal(WideDialog,
            Row(Disc(Theme.Avatar, Theme.ChipHeight, Icon(Icons.Named("shield-check"), 26)),
                Sent(TextStyle.Large).Grow().Out(out Label title)).Gap(Theme.Padding),
            Card(ScrollingList(TextHeight, Column(Sent(TextStyle.Note).Wrapping().Out(out Label text)))),
            Row(link),
            EvenRow(disagree, agree));
        // Made after the dialog, because it takes the labels found there, and before the clicks
        // are attached, because they call its methods.
        var window = new GDPRWindow
        {
            agree_button = agreeText,
            disagree_button = disagreeText,
            title = title,
            link = linkText,
            text = text,
        };
        link.With<ButtonInternetCheck>().OnClick(window.OpenURL);
        agree.OnClick(window.Accept);
        disagree.OnClick(window.Revoked);
        return Piece("consent window", new Overlay { DrawOrder = WindowDrawOrder }, window)
            .With(dialog.Tint(Theme.Panel));
    }

    /// <summary>
    /// Each answer holds a single label, the one that Notice takes out of it for the window. The
    /// colours are passed in so that agreeing stands out from disagreeing.
    /// </summary>
    private static Node Answer(string name, Colour face, Colour ink) =>
        Row(Sent(TextStyle.Control).Tint(ink)).Named(name).Pad(Theme.Padding, 0).Justified(Align.Centre)
            .Size(0, Theme.ButtonHeight).With(new Picture { Colour = face, Radius = Theme.Corner }).With<Button>();

    /// <summary>A label for a text from the service, which is shown as it is written.</summary>
    private static Node Sent(TextStyle style) => Value("", style).Set<Label>(label => label.Markup = false);
}
