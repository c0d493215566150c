namespace Headway.Game;

/// <summary>A trigger in the office doorway, which takes each pass of the walking driver as a change of side.</summary>
public sealed class DriverOnTriggerSounds : Component, ITriggerEnter, ITriggerExit
{
    private const string WalkerTag = "CharacterMode";

    public static event Action<bool> isDriverOutSide = _ => { };

    private bool inOffice;
    private bool entered;

    public void OnTriggerEnter(Volume other) => entered |= other.Node.Tag == WalkerTag;

    public void OnTriggerExit(Volume other)
    {
        if (!entered || other.Node.Tag != WalkerTag) return;
        entered = false;
        isDriverOutSide(inOffice);
        inOffice = !inOffice;
    }

    protected override void Start() => inOffice = Stats.ModeSingleDriver == DriverPositionController.StartInOffice;
}
