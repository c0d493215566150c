namespace Headway.Game;

/// <summary>Gives an announcer to each train that the player can be in.</summary>
public sealed class ManagerInformator : Component
{
    public const string Resource = "Autoinformator/Informator";

    /// <summary>About the middle of a train, from its head car.</summary>
    private static readonly Vector3 AmongPassengers = new(0, 0, -30);

    public required MainTrain trainThis;
    public bool autoPlay;

    public void LoadInformator()
    {
        if (Registry.Find<Blueprint<AutoInformator>>(Resource) is not { } itemInformator)
        {
            Log.Error("Информатор не загружен");
            return;
        }

        var announcer = trainThis.InformatorTrain = itemInformator.Spawn(Node);
        announcer.AutoPlay = autoPlay;
        if (Stats.CharacterMode != 1) return;
        announcer.Follow(trainThis);
        announcer.Node.LocalPosition = AmongPassengers;
    }

    protected override void Wake()
    {
        if (trainThis.isPlayer || Stats.CharacterMode == 1) LoadInformator();
    }
}
