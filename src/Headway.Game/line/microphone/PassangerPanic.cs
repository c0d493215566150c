/*
 * VoiceManager's start and end events drive Panic and DontPanic while the passenger is enabled.
 * Both go through Blend, which eases walking pace and the "Forward" animation value together
 * towards their targets, frame by frame.
 */
namespace Headway.Game;

/// <summary>Hurries a boarding passenger for as long as the driver's announcement plays.</summary>
public sealed class PassangerPanic : Component
{
    private PassangerController passanger = null!;

    public bool panic { get; private set; }

    public void Panic()
    {
        if (passanger.canGoToTrain) Blend(isPanic: true, duration: 0.5f, targetSpeed: 1.2f, targetAnim: 0.6f);
    }

    public void DontPanic()
    {
        // Only passengers whom Panic really hurried are slowed again; the flag is set in Blend.
        if (panic) Blend(isPanic: false, duration: 1.5f, targetSpeed: 1f, targetAnim: 0.3f);
    }

    protected override void Wake() => passanger = Node.Require<PassangerController>();

    protected override void OnEnabled()
    {
        VoiceManager.startEvent += Panic;
        VoiceManager.endEvent += DontPanic;
    }

    /// <summary>A passenger who goes back to the pool comes out of it calm.</summary>
    protected override void OnDisabled()
    {
        VoiceManager.startEvent -= Panic;
        VoiceManager.endEvent -= DontPanic;
        StopRoutines();
        (panic, passanger.PaceMultiplier) = (false, 1f);
    }

    private void Blend(bool isPanic, float duration, float targetSpeed, float targetAnim)
    {
        panic = isPanic;
        // Two blends would write the same values in turn. The new one starts from the current
        // values, so cutting the old one short causes no jump.
        StopRoutines();
        Run(Steps(passanger.PaceMultiplier, passanger.animControl.GetFloat("Forward")));

        IEnumerable<Wait> Steps(float fromSpeed, float fromAnim)
        {
            for (var share = 0f; share < 1f;)
            {
                // A frame of 0.1 s adds 0.2 when the duration is 0.5 s. The clamp makes the last
                // step land on the target.
                share = Maths.Clamp01(share + Clock.Delta / duration);
                passanger.PaceMultiplier = Maths.Lerp(fromSpeed, targetSpeed, share);
                passanger.animControl.SetFloat("Forward", Maths.Lerp(fromAnim, targetAnim, share));
                yield return Wait.Frame;
            }
        }
    }
}
