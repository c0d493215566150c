using static Headway.Baker.Foley;
using static Headway.Baker.Sources;

namespace Headway.Baker;

/// <summary>
/// The loops that the game blends by speed. The drive loop comes in first and hardly changes pitch, so it carries the
/// rumble; the high-speed loop climbs all the way, so it carries the motors' whine.
/// </summary>
internal static class TrainLoops
{
    public const string Folder = "Sounds/TrainSounds/";

    // Of different lengths, so that together they do not seem to repeat.
    private const double HumSeconds = 8, DriveSeconds = 11, FastSeconds = 9;

    public static Recipe[] Recipes =>
    [
        new(Folder + "StandartLoops/Engine/EngineLoop", -33, () => Hum(mainsHertz: 100, fanHertz: 820)),
        new(Folder + "TatraT3/Engine/EngineLoop", -33, () => Hum(mainsHertz: 142, fanHertz: 1130)),
        new(Folder + "StandartLoops/DriveSound/DriveSound", -29, () => Rolling(Motors(DriveSeconds, 165), -6)),
        new(Folder + "TatraT3/DriveSound/DriveSound", -29, () => Rolling(Motors(DriveSeconds, 236), -3)),
        new(Folder + "ModernLoops/DriveSound/DriveSound", -30, () => Rolling(Inverter(), -6)),
        new(Folder + "StandartLoops/MaxDriveSound/MaxDriveSound", -26, () => Rushing(motorHertz: 392)),
        new(Folder + "TatraT3/MaxDriveSound/MaxDriveSound", -26, () => Rushing(motorHertz: 540)),
        new(Folder + "StandartLoops/Knocks/KnocksTrain", -31, Knocks),
        new(Folder + "Compressor", -40, Compressor),
        new(Folder + "TunnelRoar", -29, TunnelRoar),
    ];

    public static Signal WheelOnJoint() => Signal.Empty()
        .Layer(Thump(Chance.Between(68, 80), 0.17), 0)
        .Layer(Clank(Chance.Between(190, 230), 0.16).LowPass(2200), -3)
        .Layer(Tick(Chance.Between(800, 1000), 0.035), -9);

    private static Signal Hum(double mainsHertz, double fanHertz) => Signal.Loop(HumSeconds)
        .Layer(ToneLoop(HumSeconds, mainsHertz, 1, 0.6, 0.35, 0.12, 0.1, 0.06), 0)
        .Layer(ToneLoop(HumSeconds, mainsHertz / 2 - 0.6, Buzz(8)).Throbbing(12, 0.3), -8)
        .Layer(ToneLoop(HumSeconds, fanHertz, 1, 0.15).Wavering(0.5, 0.3), -21)
        .Layer(NoiseLoop(HumSeconds).Between(120, 900).Wavering(0.4, 0.08), -4)
        .Layer(NoiseLoop(HumSeconds).BandPass(2200, 0.6).LowPass(5000), -19);

    /// <summary>It pumps for a few seconds, lets off its air, and rests.</summary>
    private static Signal Compressor()
    {
        const double Seconds = 31, StrokeSeconds = 0.085;
        var pumping = Signal.Empty();
        for (var stroke = 0; stroke < 70; stroke++)
            pumping.Add(Thump(88, 0.1), stroke * StrokeSeconds, stroke % 2 == 0 ? 1 : 0.6);
        return Signal.Loop(Seconds)
            .Layer(pumping.Swell(0.5, 0.4), 0, at: 16)
            .Layer(Hiss(0.6, 2800), -5, at: 16 + pumping.Seconds)
            .In(Room.Saloon);
    }

    private static Signal Rolling(Signal traction, double tractionDecibels) => Signal.Loop(DriveSeconds)
        .Layer(NoiseLoop(DriveSeconds).Between(45, 170).Wavering(1.3, 0.2), 0)
        .Layer(NoiseLoop(DriveSeconds).BandPass(380, 1.1).LowPass(1400).Throbbing(5.5, 0.12), -3)
        .Layer(traction, tractionDecibels)
        .Scatter(16, 0, DriveSeconds, -16, () => Clank(Chance.Between(400, 900), 0.08).LowPass(2500));

    /// <summary>Several motors, never quite in step, and the grain of their gears.</summary>
    private static Signal Motors(double seconds, double hertz) => Signal.Loop(seconds)
        .Layer(ToneLoop(seconds, hertz, 1, 0.5, 0.25, 0.12, 0.05).Wavering(0.9, 0.2), 0)
        .Layer(ToneLoop(seconds, hertz * 1.007, 1, 0.4, 0.15).Wavering(0.6, 0.3), -9)
        .Layer(NoiseLoop(seconds).BandPass(hertz, 30).BandPass(hertz, 5), -6)
        .Layer(NoiseLoop(seconds).BandPass(hertz * 2.6, 35).BandPass(hertz * 2.6, 5), -10);

    /// <summary>The clean chord of an electronic drive.</summary>
    private static Signal Inverter() => Signal.Loop(DriveSeconds)
        .Layer(ToneLoop(DriveSeconds, 300, 1, 0.7, 0.3).Wavering(0.7, 0.15), 0)
        .Layer(ToneLoop(DriveSeconds, 750, 1, 0.2).Wavering(0.5, 0.25), -5)
        .Layer(ToneLoop(DriveSeconds, 1203).Throbbing(6, 0.4), -13);

    private static Signal Rushing(double motorHertz) => Signal.Loop(FastSeconds)
        .Layer(Motors(FastSeconds, motorHertz), -1)
        .Layer(NoiseLoop(FastSeconds).BandPass(620, 0.8).LowPass(2200).Wavering(0.7, 0.18), 0)
        .Layer(NoiseLoop(FastSeconds).Between(70, 240).Wavering(2, 0.2), -4)
        .Layer(NoiseLoop(FastSeconds).BandPass(1900, 1.2).LowPass(3800).Wavering(0.4, 0.4), -14);

    /// <summary>At each joint the leading bogie knocks twice under the cab, then two more farther back.</summary>
    private static Signal Knocks()
    {
        const int Joints = 5;
        const double JointSeconds = 2, AxleSeconds = 0.17;
        (double At, double Decibels)[] bogies = [(0.2, 0), (1.15, -6), (1.6, -10)];
        var knocks = Signal.Loop(Joints * JointSeconds);
        for (var joint = 0; joint < Joints; joint++)
        {
            var wear = Chance.Between(-3, 0);
            foreach (var (at, decibels) in bogies)
            {
                var start = joint * JointSeconds + at;
                knocks.Layer(WheelOnJoint(), wear + decibels - 1.5, start)
                    .Layer(WheelOnJoint(), wear + decibels, start + AxleSeconds);
            }
        }

        return knocks.In(Room.Saloon);
    }

    /// <summary>The train's own noise thrown back by the lining, with the hollow notes of the bore.</summary>
    private static Signal TunnelRoar()
    {
        const double Seconds = 13;
        var howl = Drift(Seconds, 0.15);
        return Signal.Loop(Seconds)
            .Layer(NoiseLoop(Seconds).Between(70, 700).Boost(128, 9, 6).Boost(255, 9, 7).Wavering(0.5, 0.2), 0)
            .Layer(NoiseLoop(Seconds).BandPass(time => 860 + 70 * howl(time), 9).LowPass(1800).Wavering(0.3, 0.6), -6);
    }
}
