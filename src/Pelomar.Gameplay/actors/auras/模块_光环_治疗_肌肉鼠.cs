namespace Pelomar.Gameplay;

/// <summary>The healing circle of the muscle mouse, whose kit sets its size and strength.</summary>
public sealed class 模块_光环_治疗_肌肉鼠 : AuraEffect
{
    public float 治疗量 = 1f;

    /// <summary>Seconds between two heals.</summary>
    public float 计时器 = 1f;

    public 词条_100033_肌肉鼠? 肌肉鼠;

    private float 当前计时器;

    protected override void OnStart()
    {
        base.OnStart();
        当前计时器 = 计时器;
        肌肉鼠 ??= Owner.GetInParents<词条_100033_肌肉鼠>();
        var size = 肌肉鼠?.治疗圈大小 ?? 1f;
        Owner.LocalScale *= size;
        if (size == 2f)
        {
            光环范围 += 1.5f;
        }
    }

    protected override void OnFrame()
    {
        当前计时器 -= Clock.Delta;
        if (当前计时器 <= 0f)
        {
            AffectFriends();

            // The next heal is due a period after this one was, not after the frame that saw it: restarted whole, it
            // gave away the rest of that frame, so a slow frame rate or triple speed healed less often.
            当前计时器 += 计时器;
        }

        治疗量 = 肌肉鼠?.治疗量 ?? 治疗量;
    }

    protected override void Affect(模块_光环.距离单元 unit) => unit.单位.Send(消息.受到治疗, 治疗量);
}
