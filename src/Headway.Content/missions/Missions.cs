using Tavrel.Features.MissionsBase;
using Tavrel.Features.MissionsBase.Menu;

namespace Headway.Content;

/// <summary>
/// The chain of missions. Each is a short line in assets/missions, and a script that is staged on it.
/// </summary>
public static class Missions
{
    private static readonly List<MissionData> Chain = [];

    /// <summary>In the order that they open in.</summary>
    public static IReadOnlyList<MissionData> All => Chain;

    public static void Register()
    {
        Add("quiz", QuizMission.Stage);
        Add("pulse", PulseMission.Stage);
        Add("fire", FireMission.Stage);
        Add("tow", TowMission.Stage);
        Add("startdepot", DepotStartMission.Stage);
        Add("notickets", NoTicketsMission.Stage);
        MissionMenu.Register();
        MissionResults.Register();
        TrainParade.Register();
        MenuScene.Parts.Add(Homecoming.Build);
    }

    private static void Add(string id, Action<MissionStage> script)
    {
        var level = "mission_" + id;
        var mission = new MissionData
        {
            idMission = id,
            nameSceneLevel = level,
            headerMission = level + "_title",
            descriptionMission = level + "_about",
            imageMission = MissionPictures.Of(level),
        };
        if (Chain.Count > 0) Chain[^1].nextLevelData = mission;
        Chain.Add(mission);
        DrivingScene.Scripts[level] = (root, line) => script(MissionStage.AddTo(root, line, mission));
    }

    /// <summary>Ends a mission's hold on the player's choices when the menu is back.</summary>
    private sealed class Homecoming : Component
    {
        public static Node Build()
        {
            var node = new Node("back from a mission");
            return MissionLevel.AreChoicesSetAside ? node.With<ModePlayerReseter>().With<Homecoming>() : node;
        }

        protected override void OnEnabled() => MissionLevel.GiveChoicesBack();
    }
}
