namespace Tavrel.Features.Missions.StartDepot;

/// <summary>The key to the cab.</summary>
public sealed class GetKeyTrain : Component
{
    public void GetKey() => ButtonEnterTrain.onChangeLockCabine(false);
}
