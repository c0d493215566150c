using System.Text.Json;

namespace Headway.Game;

/// <summary>The livery slots of a train model. It wears the chosen one whenever it is enabled.</summary>
public sealed class TrainColor : Component
{
    public const int SlotCount = 5;

    /// <summary>Slots and masks below this number take colours; from it on they are flags.</summary>
    public const int FirstFlag = 4;

    public const string FlagFolder = "SkinsTrains/Flags717/";

    public required Material ExteriorMaterial;
    public MaskLineTemp[] masksFiles = [];
    public int NumberMasks;

    /// <summary>The train's default liveries until it is first enabled, and from then on those of the save.</summary>
    public List<TrainMaterial> savedSlots = [];

    /// <summary>The livery of a slot that the save does not hold.</summary>
    public TrainMaterial defaultMaterial = new();

    public string trainName = "test";

    public bool defultSaved
    {
        get => LocalPrefsHelper.GetBool(trainName + "ColorDefaultSaved");
        set => LocalPrefsHelper.SetBool(trainName + "ColorDefaultSaved", value);
    }

    /// <summary>The slot that the train wears; the first, if the save names one that it does not have.</summary>
    public int ChosenSlot
    {
        get => InRange(Stats.GetColorTrain(trainName), savedSlots.Count);
        set => Stats.SetColorTrain(trainName, value);
    }

    public static string TextureFolder(string train) => $"SkinsTrains/{train}/Texture/";

    public static string MaskFolder(string train) => $"SkinsTrains/{train}/Mask/";

    public static Texture? ResourceLoad(string address)
    {
        var loan = Registry.Find<TextureLoan>(address);
        if (loan == null) Log.Error("Ошибка чтения текстуры из Resources. Адрес для запроса = " + address);
        return loan?.Borrow();
    }

    /// <summary>Reads the slots from the save, which drops any edits that were not saved.</summary>
    public void LoadSlots(int slotsCount)
    {
        savedSlots.Clear();
        for (var i = 0; i < slotsCount; i++)
        {
            var slot = TrainMaterial.FromJson(LocalPrefsHelper.GetString(SlotKey(i), defaultMaterial.ToJson()));
            slot.maskNum = InRange(slot.maskNum, masksFiles.Length);
            if (i >= FirstFlag && masksFiles.Length > FirstFlag) slot.maskNum = Math.Max(slot.maskNum, FirstFlag);
            savedSlots.Add(slot);
        }
    }

    public void Save(int slot) => LocalPrefsHelper.SetString(SlotKey(slot), savedSlots[slot].ToJson());

    public void SaveAll()
    {
        for (var slot = 0; slot < savedSlots.Count; slot++) Save(slot);
    }

    public void ChangeColor(TrainMaterial material)
    {
        var (paint, mask) = (ExteriorMaterial, masksFiles[material.maskNum]);
        (paint.FirstInk, paint.SecondInk) = (material.baseColor, material.lineColor);
        paint.Texture = ResourceLoad((mask.isFlags ? FlagFolder : TextureFolder(trainName)) + mask.texture);
        paint.Mask = mask.colored && !mask.isFlags ? ResourceLoad(MaskFolder(trainName) + mask.mask) : null;
    }

    /// <summary>Replaces the masks with <see cref="NumberMasks"/> colour masks, named by their numbers.</summary>
    public void SetNewMasks() => masksFiles =
        [.. Enumerable.Range(0, NumberMasks).Select(i => new MaskLineTemp { texture = $"{i}", mask = $"{i}" })];

    protected override void OnEnabled()
    {
        if (!defultSaved)
        {
            SaveAll();
            defultSaved = true;
        }

        LoadSlots(SlotCount);
        ChangeColor(savedSlots[ChosenSlot]);
        EventAgregator.Invoke("ColoredActive");
    }

    protected override void OnDisabled() => EventAgregator.Invoke("NoneColored");

    private static int InRange(int index, int count) => index >= 0 && index < count ? index : 0;

    private string SlotKey(int slot) => $"{trainName}_ColorSlot_{slot}";

    /// <summary>What one slot holds.</summary>
    public sealed class TrainMaterial
    {
        public int maskNum;
        public Colour baseColor = Colour.White, lineColor = Colour.White;

        /// <summary>Whatever the text lacks keeps the value of a fresh record.</summary>
        public static TrainMaterial FromJson(string text)
        {
            var (json, slot) = (ColourJson.Parse(text), new TrainMaterial());
            if (ColourJson.Field(json, "maskNum") is { ValueKind: JsonValueKind.Number } number)
                number.TryGetInt32(out slot.maskNum);
            slot.baseColor = ColourJson.Read(ColourJson.Field(json, "baseColor"), slot.baseColor);
            slot.lineColor = ColourJson.Read(ColourJson.Field(json, "lineColor"), slot.lineColor);
            return slot;
        }

        public string ToJson()
        {
            var (body, line) = (ColourJson.Write(baseColor), ColourJson.Write(lineColor));
            return $$"""{"maskNum":{{maskNum}},"baseColor":{{body}},"lineColor":{{line}}}""";
        }
    }

    /// <summary>One pattern that a slot can have, by the names of its pictures.</summary>
    public sealed class MaskLineTemp
    {
        public string texture = "", mask = "";
        public bool colored = true;
        public bool isFlags;

        /// <summary>What a slot's button shows for a mask that takes no colours.</summary>
        public Sprite? notColoredSlotImage;
    }
}
