/*
 * Joins the train windows, the menu tool and the shop features to the menu. Register mostly hands
 * over builders and conditions that are called later, while Records, InputCover and CarCount make
 * the pieces. The drive condition reads DriveGate, which is kept up to date by the component that
 * Records attaches.
 */
using DezaViz.ShopData;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Joins the earning of trains to the menu: the garage, the shop and their offers.</summary>
public static class Garage
{
    /// <summary>Long enough that a double tap earns one stamp.</summary>
    private const float RewardBlockSeconds = 0.25f;

    private const int CoverDrawOrder = 100;

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Garage, WindowScope.Menu, GarageWindow.Build);
        WindowCatalogue.Add(WindowIds.TrainPage, WindowScope.Menu, TrainPage.Build);
        MenuTools.Add(MenuTool.Trains, "garage_trains", Icons.TrainFront, WindowIds.Garage, hidesDepot: true);
        MenuScene.Parts.Add(Records);
        MenuScene.Parts.Add(InputCover);
        MenuSlots.TrainCard.Add(() => UnlockPanel.Build().With<MainWindowTrainView>());
        // The gate starts closed, so driving is held until DriveGate has first looked at the
        // selected train.
        MenuSlots.HoldsDrive.Add(() => !DriveGate.IsOpen);
        MenuSlots.PreGame.Add(CarCount);
        ShopWindow.Register();
        SeasonalSale.Register();
        TrialOffer.Register();
        RatePrompt.Register();
        Showroom.Register();
    }

    private static Node Records()
    {
        // Rentals that have run out are ended before the components below are created, so those
        // start from the current state of the trains.
        TrainRent.EndExpired(TrainCatalogue.All);
        var upkeep = new ItemShop { id = "depot_upkeep", presetItems = ["starter"] };
        var records = new Node("train records").With<SceneTimer>().With<DriveGate>()
            .With(new AutoRepairTrains { shopData = upkeep });
        foreach (var train in TrainCatalogue.All) records.Add(new TrainValuteHandler { data = train });
        return records;
    }

    /// <summary>
    /// The clear picture covers the layer without being seen. BlockView sits on the parent, which
    /// stays active while the cover is hidden.
    /// </summary>
    private static Node InputCover() =>
        Piece("input block", new Overlay { DrawOrder = CoverDrawOrder })
            .With(Layer().With(new Picture { Colour = Colour.Clear }).Hidden().Out(out Node cover))
            .With(new BlockView { view = cover }).With(new BlockManager { duration = RewardBlockSeconds });

    private static Node CarCount()
    {
        // The view is taken out here because the stepper needs its SelectCount as the handler.
        var count = Choice(out _).With<VagonsCountView>().Out(out VagonsCountView view);
        return OptionRow("garage_cars", Icons.Ruler, Stepper("cars", count, view.SelectCount));
    }
}
