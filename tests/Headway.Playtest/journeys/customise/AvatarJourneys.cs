/*
 * Plays two launches in turn: the first picks a look on the avatar screen, and the second finds it
 * again in the menu, on the avatar models and on the figure in the cab. Nothing is handed from one
 * step to the next in code, so the second can pass only on what the first left stored.
 */
using Tavrel.Features.AvatarCharacter;

namespace Headway.Playtest;

/// <summary>Choosing the driver's gender, hair and uniform.</summary>
public static class AvatarJourneys
{
    [Journey("customise")]
    public static Action<Player>[] TheDriversLookSurvivesARestartAndSitsInTheCab() =>
    [
        player =>
        {
            player.LaunchToMenu();
            var depotCamera = Camera.Main;
            player.OpenAvatar();
            // The avatar screen has a camera of its own, and the two Escapes below must bring the
            // depot's back.
            Assert.NotSame(depotCamera, Camera.Main);
            Assert.False(player.CanPress("photo_rotate") || player.CanPress("photo_delete"));

            player.Press("avatar_woman");
            player.Press("previous avatar_hair index");
            player.Press("previous avatar_hair index");
            // Both pickers wrap round: two back from the first of five hairs is variant 4, index
            // 3, and six on from the first of four uniforms is variant 3.
            for (var i = 0; i < 6; i++) player.Press("next avatar_uniform index");
            player.Press("face_generate");
            player.WaitToSee(Player.Text("face_no_photo"), seconds: 1);
            player.ChecksTextFits();

            player.Tap(Key.Escape);
            player.Tap(Key.Escape);
            Assert.Same(depotCamera, Camera.Main);
            Assert.True(player.CanPress("drive"));
        },
        player =>
        {
            player.LaunchToMenu();
            player.OpenAvatar();
            Assert.Equal("Variant 4/5", player.Reads("avatar_hair index"));
            Assert.Equal("Variant 3/4", player.Reads("avatar_uniform index"));
            Assert.True(Avatar.Head.Container!.FemaleModel.IsLive);
            Assert.True(Scenes.Find<HairModule>()!.hairItems[3].HairViewFemale!.IsLive);
            player.Tap(Key.Escape);
            Assert.True(Scenes.Find<ProfileAvatarView>()!.defaultFemaleView.Node.IsLive);
            player.Tap(Key.Escape);

            player.EnterDrive();
            var look = Scenes.FindAll<CabAvatar>(includeInactive: true).Single().Look;
            Assert.Equal((true, Look.Haircuts.Long, Look.Tops.SafetyVest), (look.IsWoman, look.Haircut, look.Top));
        },
    ];
}
