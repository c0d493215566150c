namespace Headway.Playtest;

/// <summary>Work for the tests that kill the game while it saves.</summary>
public static class SaveErrands
{
    public const int Accounts = 200;

    /// <summary>Sets every account to the same new number in each frame, for ever.</summary>
    [Errand("save")]
    public static void KeepSaving(Player player)
    {
        player.OpenStudio();
        for (var frame = 0; ; frame++)
        {
            var next = Preferences.GetInt("account0") + 1;
            for (var i = 0; i < Accounts; i++) Preferences.SetInt($"account{i}", next);
            player.Frames();
            if (frame % 10 == 0 && Folder.UserData.Exists(SaveFile.Name)) Console.WriteLine(next);
        }
    }

    /// <summary>Prints the number that every account holds, and fails unless they all hold the same one.</summary>
    [Errand("save")]
    public static void ReadAccounts(Player player)
    {
        player.OpenStudio();
        var numbers = Enumerable.Range(0, Accounts).Select(i => Preferences.GetInt($"account{i}")).Distinct();
        Assert.Empty(Folder.UserData.Files("", "*damaged*"));
        Console.WriteLine(Assert.Single(numbers));
    }
}
