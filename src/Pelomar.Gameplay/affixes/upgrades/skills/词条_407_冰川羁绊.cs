namespace Pelomar.Gameplay;

/// <summary>
/// Rages once at once when the igloo, the farm penguin or the ice works stands on the field a moment after it
/// arrives. The field is looked at only once.
/// </summary>
public sealed class 词条_407_冰川羁绊() : Affix(407, "冰川羁绊")
{
    private static readonly int[] GlacierKin = [28, 43, 124];

    public bool 是否加成;
    private readonly List<世界事件系统.场上单位信息类> field = [];

    protected override void Apply()
    {
        After(0.2f, 检测单位);
        After(0.25f, 增加属性);
    }

    private void 检测单位()
    {
        field.Clear();
        field.AddRange(世界事件.获取场上单位列表());
        foreach (var unit in field)
        {
            if (GlacierKin.Contains(unit.id) && !unit.HasFallen)
            {
                是否加成 = true;
            }
        }
    }

    private void 增加属性()
    {
        if (!是否加成)
        {
            return;
        }

        Get<词条_100170_武装驯鹿激怒>()?.激怒实现();
        After(Chance.Cosmetic.Range(0.01f, 0.5f), 战吼);
    }

    private void 战吼() => PlayEffect(特效.战吼特效);
}
