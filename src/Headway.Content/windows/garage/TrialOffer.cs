using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The offer of one trip in a train that a new driver cannot yet have, and the end of that trip.</summary>
public static class TrialOffer
{
    private const float Width = 860;

    /// <summary>Showing the offer ends the tutorial, so it waits until that is behind the player.</summary>
    public static bool IsOpen => !TrialTrainWindow.WasOffered && (!Stats.NeedTutor || Stats.Trips > 0);

    public static void Register() => WindowCatalogue.Add(WindowIds.TrialOffer, WindowScope.Everywhere, Build);

    /// <summary>For a game mode: the trial is used up once its train has come to a station.</summary>
    public static BaseItemMode TripSteps()
    {
        var listener = new Blueprint(() => new Node().With(new TrainListenerAction
        {
            customAction = new DisableTrialMode(),
            listConditions = [TrainState.State.onStationEnter, TrainState.State.onStationStay],
        }));
        var step = new TrialTrainInit { firstStationListener = new() { blueprint = listener, nameObject = "trial" } };
        return new TrialTrainModeInit { itemsMode = [step] };
    }

    private static Node Build()
    {
        var offer = new TrialTrainWindow { windowLoad = WindowCatalogue.Asset(WindowIds.PreLoad) };
        var choices = TrainCatalogue.With(terms => terms.Trial).Select(entry => Candidate(entry.Train, offer)).ToList();
        var toggles = choices.ConvertAll(choice => choice.Require<Toggle>());
        foreach (var toggle in toggles) toggle.Changed += _ => toggles.ForEach(each => each.SetQuietly(each == toggle));
        toggles[^1].SetQuietly(true);

        // The window's component is enabled before the toggles under it, so the one that is on decides.
        return Dialog(Width,
            Column(Text("trial_title", TextStyle.Title), Paragraph("trial_text")).Pad(new Edges(0, 0, 0, Theme.Gap)),
            EvenRow(choices),
            Actions(
                Button("trial_later").OnClick(offer.TryLater).ShowsKey(Key.Escape),
                PrimaryButton("trial_now", Icons.Play).OnClick(PrepareTrip).OnClick(offer.TryNow).ShowsKey(Key.Enter)))
        .With(offer);
    }

    /// <summary>The trial is an ordinary trip in the cab, whatever the player did last.</summary>
    private static void PrepareTrip()
    {
        (Stats.CharacterMode, Stats.IsMissionMode) = (0, false);
        DrivingScene.ChooseBuiltInLineByDefault();
    }

    private static Node Candidate(TrainData train, TrialTrainWindow offer)
    {
        var (figures, toggle) = (train.ParametersTrain, new Toggle());
        return Column(
            TrainTile.Photo(140).Set<Picture>(photo => photo.Sprite = figures.LogoTrain),
            Column(Value(figures.TextCategoryTrain, TextStyle.Overline).Tint(figures.ColorCategoryTrain),
                Text(figures.nameTrain, TextStyle.Heading)).Gap(2).Pad(12, 8),
            TrainTile.Cursor().Out(out Node cursor))
        .Named(train.Id).Gap(0).Pad(4).With(new Picture { Colour = Theme.Card, Radius = Theme.Corner }).With(toggle)
        .With(new ShownWhile { piece = cursor, holds = () => toggle.IsOn })
        .With(new ToggleSelectTrialTrain { window = offer, trainTrial = train.BaseData.idTrainData });
    }
}
