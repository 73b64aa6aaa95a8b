namespace Pelomar.Gameplay;

/// <summary>The studio: sends out its five developers in turn, one every 20 seconds.</summary>
public sealed class 词条_100041_青檐工作室巢穴() : NestSkill(100040, "青檐工作室巢穴", seconds: 20f, cap: 5)
{
    /// <summary>Who comes next.</summary>
    public int 顺序;

    protected override void BeginHatch() => After(召唤延迟, 召唤单位);

    private void 召唤单位()
    {
        Template[] team = [预制体.禽甲糯团, 预制体.禽甲柏舟, 预制体.禽甲青禾, 预制体.禽甲铁铃, 预制体.禽甲苒苒];
        if (!HasRoom || team.ElementAtOrDefault(顺序) is not { } developer)
        {
            return;
        }

        顺序 = (顺序 + 1) % team.Length;
        当前存在召唤物.Add(Hatch(developer, asPlacedUnit: false));
    }
}
