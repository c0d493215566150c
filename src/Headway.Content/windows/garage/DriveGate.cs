namespace Headway.Content;

/// <summary>Remembers whether the selected train may be driven, for the buttons that ask every frame.</summary>
public sealed class DriveGate : BaseGetInfoTrain
{
    public static bool IsOpen { get; private set; }

    public override void UpdateInfo() => IsOpen = ContainerTrainsData.Selected is { MayBeDriven: true };
}
