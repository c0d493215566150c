namespace Headway.Game;

/// <summary>One task of the pool. Whether it is set for today, its number and its outcome are in the save.</summary>
public abstract class BaseTask : Component
{
    public required int id;

    /// <summary>The key of the description, which may hold a place for the task's number.</summary>
    public required string KeyLoc;

    public required int Gold;
    public required Sprite icon;

    /// <summary>The number is drawn from <see cref="from"/> up to, but not including, <see cref="to"/>.</summary>
    public int from, to;

    public string Description => string.Format(Localizator.CurrentCultureInfo, Localizator.GetString(KeyLoc), Subject);

    public int Koef => LocalPrefsHelper.GetInt(Key + "Koef");

    public bool Done => LocalPrefsHelper.GetBool(Key + "Done");

    public bool HasMission => LocalPrefsHelper.HasKey(Key);

    /// <summary>A task that this machine cannot finish is not drawn.</summary>
    public virtual bool IsPossible => true;

    /// <summary>The steps made, and the steps that finish the task.</summary>
    public virtual (int Made, int Needed) Steps => (Done ? 1 : 0, 1);

    /// <summary>What the description says for the task's number.</summary>
    protected virtual string Subject => $"{Koef}";

    private string Key => "Mission" + id;

    public void SetMission() => LocalPrefsHelper.SetInt(Key, id);

    public void SetMissionParams() => LocalPrefsHelper.SetInt(Key + "Koef", DrawKoef());

    public virtual void ResetMission()
    {
        LocalPrefsHelper.DeleteKey(Key + "Done");
        LocalPrefsHelper.DeleteKey(Key + "Koef");
        LocalPrefsHelper.DeleteKey(Key);
    }

    public abstract void SubscribeMission();

    public virtual void DisubscribeMission()
    {
    }

    protected virtual int DrawKoef() => from < to ? Dice.Range(from, to) : from;

    protected abstract void ReportToAnalytics();

    protected void Finish()
    {
        if (Done) return;
        LocalPrefsHelper.SetBool(Key + "Done", true);
        DisubscribeMission();
        MissionsInteface.onSetInfoHandler(Description, Gold);
        SoundPlayer.TryPlay("DailyMission", 1);
        CDebug.Log("Задание выполнено.");
        ReportToAnalytics();
    }

    protected override void OnDisabled() => DisubscribeMission();
}
