namespace Headway.Content;

/// <summary>
/// Keeps a head car in step with the player's headlights and board: its lenses and beam take the lights' colour, and
/// its own destination gives way to the board.
/// </summary>
public sealed class CustomFront : Component
{
    /// <summary>A beam of the lights' pure colour would leave half of what it falls on black.</summary>
    private const float BeamSaturation = 0.6f;

    public required TrainCustomLights lights;
    public required TabloView board;

    private CabModel? cab;
    private Colour plainBeam;

    /// <summary>Takes over a cab, whose own flares make way for the player's.</summary>
    public void Fit(CabModel model)
    {
        (cab, plainBeam) = (model, model.Beam.Require<Lamp>().Colour);
        foreach (var flare in model.Headlamps.GetAllInChildren<Flare>(includeInactive: true)) flare.Enabled = false;
    }

    public void Release() => cab = null;

    protected override void LateUpdate()
    {
        if (cab == null || lights.spawnedLights is not [{ Colour: var colour }, ..]) return;
        cab.Destination.Enabled = !board.tabloView.Active;

        // A lens glows so brightly that only a deepened colour survives in it.
        cab.LensMaterial.Colour = colour * colour;
        cab.Beam.Require<Lamp>().Colour = plainBeam * Colour.Lerp(Colour.White, colour, BeamSaturation);
    }
}
