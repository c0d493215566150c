namespace Headway.Content;

/// <summary>Places the catalogue and the hunt's module in the menu, and the token on its line.</summary>
public static class TokenHunt
{
    /// <summary>The first level at which the hunt's rules find a line to pick.</summary>
    internal static readonly ConditionLevelPlayer OldEnough = new() { targetLevel = 1 };

    private const string ServerFolder = "tokens";

    private static readonly SelectGameToken TokenPick = new() { tokensList = TokenCatalogue.All };
    private static readonly SelectLocationMission PlacePick = new();

    private static GameTokenController? onLine;

    /// <summary>The station of the driving scene where the token lies, if it is on that line.</summary>
    public static Station? HidingStation =>
        onLine != null && onLine.Anchor is { } anchor ? anchor.GetInParents<Station>() : null;

    public static void Register()
    {
        AlbumWindow.Register();
        HuntWindows.Register();
        MenuScene.Parts.Add(MenuPart);
        MenuSlots.LineCard.Add(HuntMarks.OnLine);
    }

    /// <summary>Adds nothing to a driver's trip.</summary>
    internal static void AddTo(Node root, DrivingLine line)
    {
        if (!SelectModeController.IsPassangerModeActivated) return;
        var anchors = TokenAnchors.On(line);
        onLine = new GameTokenController { moduleBlueprint = new(LostToken.Build), pointsSpawnLine = anchors };
        root.AddChild("token hunt").With(Loader()).With<TimerMissionToken>().With(onLine);
    }

    private static Node MenuPart()
    {
        PlacePick.allMaps = CitiesWithinReach();
        var state = new ContainerSelectedToken { selectedToken = TokenPick, locationMission = PlacePick };
        var module = new ModuleTokensSelector
        {
            conditions =
            [
                new ConditionMode { modeType = ConditionMode.TypeMode.Passanger },
                OldEnough,
                new LockedTokensCondition { tokenDatas = TokenCatalogue.All },
            ],
            actionsOnDo = [TokenPick, PlacePick],
            Enabled = false,
        };
        return new Node("tokens")
            .With(new TokenListContainer { itemShop = TrainUnlocks.AllTokens, tokensList = TokenCatalogue.All })
            .With<CountTokensController>().With(Loader()).With(module).With(new SecondFrame { module = module })
            .With(new Node("hunt state").With(state));
    }

    /// <summary>
    /// A city without an open line would be marked on the map with no line to go to. The pick passes over the last
    /// entry, so the first is listed again there.
    /// </summary>
    private static List<MapLineData> CitiesWithinReach()
    {
        var cities = CityEntry.All.Select(city => city.Map)
            .Where(map => map.dataLines.Exists(SelectLocationMission.IsWithinReach)).ToList();
        return [.. cities, .. cities.Take(1)];
    }

    private static TokenAssetBundleLoader Loader()
    {
        var server = Services.Get("tokenServer");
        return new TokenAssetBundleLoader
        {
            readAsset = TokenBundle.ReadAsset,
            loadFromServer = server != "",
            SERVER_ADDRESS = server.TrimEnd('/') + "/",
            iosBundle = ServerFolder,
            androidBundle = ServerFolder,
        };
    }

    /// <summary>Holds the module back until the hunt's state has had its first frame, and so listens.</summary>
    private sealed class SecondFrame : Component
    {
        public required AbstractModule module;

        protected override void Start() => Run(EnableModule());

        private IEnumerable<Wait> EnableModule()
        {
            yield return Wait.Frame;
            module.Enabled = true;
        }
    }
}
