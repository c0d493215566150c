using ForgeDev.Localizator;

namespace Headway.Game;

/// <summary>A train's figures, which it hands to the characteristics panel when it is selected.</summary>
public sealed class ParamsTrain : ShowroomListener
{
    public string NameTrain = "";

    /// <summary>Whether <see cref="NameTrain"/> starts out as a string key.</summary>
    public bool NameNeedLocalize;

    public float MaxSpeed, MaxOutPut, Weight, PeopleCapacity, CurMaxSpeed;
    public int Index;
    public string TypeTrain = "standart";

    public override void OnClickResult(int index)
    {
        CurMaxSpeed = MaxSpeed - Stats.GetDamageTrain(NameTrain);
        if (index != Index) return;

        if (InfoTrainsData.Instance == null) Log.Error("InfoTrainsData Not Found");
        else InfoTrainsData.Instance.SetInfo(NameTrain, CurMaxSpeed, MaxOutPut, Weight, PeopleCapacity, TypeTrain);

        if (TrainStatistic.Instance == null) Log.Error("TrainStatistic Not Found");
        else TrainStatistic.Instance.SetTrain(NameTrain, CurMaxSpeed, MaxOutPut, Weight, PeopleCapacity);
    }

    protected override void Start()
    {
        if (NameNeedLocalize) NameTrain = Localizator.GetString(NameTrain);
    }
}
