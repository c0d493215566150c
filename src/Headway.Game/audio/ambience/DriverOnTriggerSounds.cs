namespace Headway.Game;

/// <summary>A trigger in the office doorway, which takes each pass of the walking driver as a change of side.</summary>
public sealed class DriverOnTriggerSounds : Component, ITriggerEnter, ITriggerExit
{
    public static event Action<bool> isDriverOutSide = _ => { };

    private bool inOffice;
    private bool entered;

    public void OnTriggerEnter(Volume other) => entered |= FPSController.Owns(other);

    public void OnTriggerExit(Volume other)
    {
        if (!entered || !FPSController.Owns(other)) return;
        entered = false;
        isDriverOutSide(inOffice);
        inOffice = !inOffice;
    }

    protected override void Start() => inOffice = Stats.ModeSingleDriver == DriverPositionController.StartInOffice;
}
