/*
 * Hangs the music of a scene under its root: a looping ambience in the menu, and a guard node in
 * each level. A seasonal level also gets its own looping track, whose one speaker is shared by
 * NYMusic and InPlaceOfMusic. The latter turns the common MusicPlayer down to zero while it is
 * enabled and back to one when it is disabled.
 */
namespace Headway.Content;

/// <summary>What each scene adds to the music player.</summary>
internal static class SceneMusic
{
    private const float SeasonalFadeSeconds = 2f;

    public static void AddToMenu(Node root) => root.With(
        Sounds.Loop(Sounds.Ambience("menu")).With<MenuMusic>(),
        new Node("music guard").With<StopForceMusic>());

    public static void AddToDrive(Node root) => AddToLevel(root, NYMusic.IsSeasonalTrain);

    public static void AddToWinterRun(Node root) => AddToLevel(root, isSeasonal: true);

    private static void AddToLevel(Node root, bool isSeasonal)
    {
        root.AddChild("music guard").Add<StopForceMusicGame>();
        if (!isSeasonal) return;

        var seasonal = Sounds.Loop(Registry.Find<SoundClip>("Music/Seasonal/first_snow"));
        var speaker = seasonal.Require<Speaker>();
        root.Add(seasonal
            .With(new NYMusic { Music = speaker, duration = SeasonalFadeSeconds })
            .With(new InPlaceOfMusic { Speaker = speaker }));
    }

    /// <summary>Silences the usual tracks for as long as it lives, and makes its own obey the music switch.</summary>
    private sealed class InPlaceOfMusic : Component
    {
        public required Speaker Speaker { get; init; }

        protected override void OnEnabled() => SetUsualVolume(0f);

        /// <summary>
        /// Multiplying relies on the volume being written afresh earlier in each frame, or the
        /// factor would compound: at a setting of 0.5, 0.8 becomes 0.4 and then 0.2.
        /// </summary>
        protected override void LateUpdate() =>
            Speaker.Volume *= UserSettings.MusicEnabled ? UserSettings.MusicVolume : 0f;

        protected override void OnDisabled() => SetUsualVolume(1f);

        private static void SetUsualVolume(float volume)
        {
            if (MusicPlayer.Instance != null) MusicPlayer.Instance.Volume = volume;
        }
    }
}
