/*
 * Pictures the missions' list, page and parade, the missions from briefing to win, and a crash,
 * and makes the pictures for the cards. Ids supplies the cases of Played and Picture, which run
 * once for each id. A mission has to be launched to its briefing before BeginMission, and begun
 * before it can be won or wrecked. Picture leaves a PNG on disk, which Crop replaces with a
 * smaller JPEG.
 */
using SkiaSharp;

namespace Headway.Playtest;

/// <summary>The missions' menus and scenes, and the pictures on their cards.</summary>
public static class MissionGallery
{
    private const int JpegQuality = 86;

    public static string[] Ids => MissionJourneys.Ids;

    [Gallery("missions")]
    public static void Menus(Player player)
    {
        player.LaunchToMenu(() =>
        {
            // The first three missions count as complete, with a high score; any after them stay
            // as the launch left them.
            foreach (var mission in Missions.All.Take(3))
            {
                (mission.MissionComplete, mission.NumberOfPassingMission) = (true, 2);
                mission.SetHighScore(47);
            }
        });
        player.Press("menu_missions");
        player.ShootWindow("missions-list");
        player.Press("mission_fire");
        player.ShootWindow("missions-page");
        player.Press("Close");
        player.WaitToPress("parade_title");
        player.ShootWindow("missions-parade", seconds: 2);
        // Nothing is pressed between these two pictures: this is the same parade five seconds on.
        player.ShootWindow("missions-parade-side", seconds: 5);
    }

    [Gallery("missions", Cases = nameof(Ids))]
    public static void Played(Player player, string id)
    {
        player.LaunchToBriefing(id);
        player.ShootWindow($"mission-{id}-briefing", seconds: 3);
        player.BeginMission();
        // WinMission calls back at moments it names itself, and a wait of zero catches the moment
        // before it passes.
        player.WinMission(id, moment => player.ShootWindow($"mission-{id}-{moment}", seconds: 0));
        // The name holds no id, so one mission takes this picture for them all.
        if (id == "quiz") player.ShootWindow("mission-won");
    }

    [Gallery("missions")]
    public static void Crash(Player player)
    {
        player.LaunchToBriefing("tow");
        player.BeginMission();
        player.DriveUntil(() => Player.OwnTrain.IsWrecked);
        player.ShootWindow("mission-crash", seconds: 1.1f);
        player.ShootWindow("mission-lost", seconds: 1.5f);
    }

    /// <summary>Renders a card's picture from its briefing's view, to be kept in assets/missions/pictures.</summary>
    [Gallery("mission-pictures", Cases = nameof(Ids))]
    public static void Picture(Player player, string id)
    {
        Quality.Level = Quality.Highest;
        player.LaunchToBriefing(id);
        player.Wait(4);
        // The briefing is hidden after the wait and before the shot, leaving the bare view.
        Scenes.FindNamed("mission screen")!.Active = false;
        var level = Player.Mission(id).NameSceneLevel;
        player.Shoot(level);
        Crop(Path.Combine(player.Options.Text("pictures")!, level));
    }

    /// <summary>The subject stands right of the middle, clear of the briefing.</summary>
    internal static void Crop(string path)
    {
        // The subset shares the shot's pixels, so the shot must outlive it; both are disposed at
        // the end of this block, before the PNG is deleted.
        using (var shot = SKBitmap.Decode(path + ".png"))
        using (var part = new SKBitmap())
        {
            // The part touches the right edge and is centred in height: a 600 by 400 part of a
            // 1920 by 1080 shot would start at (1320, 340). The shot must be at least as large as
            // the part.
            var corner = new SKPointI(shot.Width - MissionPictures.Width, (shot.Height - MissionPictures.Height) / 2);
            shot.ExtractSubset(part,
                SKRectI.Create(corner, new SKSizeI(MissionPictures.Width, MissionPictures.Height)));
            using var jpeg = part.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
            File.WriteAllBytes(path + ".jpg", jpeg.ToArray());
        }

        File.Delete(path + ".png");
    }
}
