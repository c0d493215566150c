/*
 * Builds the microphone button, its disabled twin and the recording pop-up, all run by one
 * VoiceManager. A press goes to ClickRecord, and the end of the pop-up's fade comes back through
 * PopUpEnd. The manager's IsDeaf and recording are polled to choose the twin and to light the
 * button.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The microphone, which is on offer while the doors are open, and the pop-up of a recording.</summary>
internal static class MicrophoneButton
{
    private const float FadeSeconds = 0.25f;

    public static Node Build()
    {
        var speak = ToolButton("cab_speak", Icons.Mic, Key.M);
        var deaf = ToolButton("cab_no_microphone", Icons.Named("mic-off"))
            .Set<Button>(button => button.Interactable = false);
        // The manager is given this row as a whole, while the twins inside it are switched by
        // IsDeaf, so the two conditions do not overwrite each other.
        var buttons = Row(speak, deaf).With<AlphaGroup>().Hidden();
        // Starts transparent instead of hidden, so it keeps its place in the row, and lets fingers
        // through meanwhile.
        var popUp = Chip(Disc(Theme.Bad, 10), Text("cab_recording")).Gap(10).MinSize(0, Theme.Target)
            .With(new AlphaGroup { Alpha = 0, BlocksFingers = false });
        var popUpFade = popUp.Add(FadeIn());

        var holder = Row(popUp, buttons).With<VoiceRecFile>();
        var voice = holder.Add(new VoiceManager
        {
            MicObj = buttons,
            mainTween = buttons.Add(FadeIn()),
            tweenAlpha = [popUpFade],
            voice = holder.Add<Speaker>(),
        });
        popUpFade.Finished += voice.PopUpEnd;
        speak.OnClick(voice.ClickRecord).With(new Mirror
        {
            Read = () => voice.recording,
            Show = isRecording => speak.Require<Accent>().Colour = isRecording ? Theme.Bad : null,
        });
        return holder
            .With(new ShownWhile { piece = speak, holds = () => !voice.IsDeaf })
            .With(new ShownWhile { piece = deaf, holds = () => voice.IsDeaf });
    }

    /// <summary>
    /// Makes a new tween at each call, as the buttons and the pop-up need their own. It starts
    /// disabled, so nothing fades at build.
    /// </summary>
    private static AlphaTween FadeIn() => new() { From = 0, To = 1, Duration = FadeSeconds, Enabled = false };
}
