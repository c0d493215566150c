/*
 * Photographs the tutorial in one run, from the welcome screen through the menu to the last
 * lesson. The opening steps are pressed by hand; after that the instructor's directions are
 * followed until each card's text is seen, and the local Shoot checks that the text fits before
 * each picture.
 */
namespace Headway.Playtest;

/// <summary>The first launch and every lesson.</summary>
public static class TutorialGallery
{
    /// <summary>
    /// Each entry is both the key of the text to look for and the end of the picture's name. The
    /// order must be that in which the lessons show them, since the run only goes forward and a
    /// card already passed would be waited for in vain.
    /// </summary>
    private static readonly string[] Cards =
    [
        "lesson_lights", "lesson_sounds", "lesson_lever", "lesson_route", "lesson_camera", "lesson_camera_more",
        "lesson_signals", "lesson_station", "pilot_load", "lesson_doors", "lesson_exam", StopCoach.Slow,
        "lesson_passed",
    ];

    [Gallery("tutorial")]
    public static void Lessons(Player player)
    {
        player.LaunchToWelcome();
        Shoot("welcome");
        player.Press("first_later");
        Shoot("menu");
        player.Press("tutorial_take");
        player.WaitUntil(() => player.CanPress("lesson_begin"));
        Shoot("lesson_welcome");
        player.Press("lesson_begin");
        player.WaitToSee(Player.Text("lesson_switches"));
        Shoot("lesson_switches");

        foreach (var card in Cards)
        {
            player.FollowInstructorUntil(() => player.CanSee(Player.Text(card)));
            Shoot(card);
        }

        void Shoot(string name)
        {
            player.Wait(0.2f);
            player.ChecksTextFits();
            player.Shoot("tutorial-" + name);
        }
    }
}
