namespace Pelomar.Gameplay;

/// <summary>
/// Raises its four tentacles once, a tenth of a second after it is placed, one after another and scattered about it.
/// They are no troop: they get no mother and are not counted, but fight for the unit's player. As units, only the host
/// makes them and shows them to the client, since a client's own copy would never die there.
/// </summary>
public sealed class 词条_236_克拉肯() : SpawnAffix(236, "克拉肯", AffixFlags.DefaultVisible)
{
    public const int Tentacles = 4;

    public List<Template> 召唤物列表 = [];
    public float 孵化时间 = 0.1f;
    public float 当前孵化时间;
    public bool 是否孵化;
    public float 随机散布半径 = 2f;
    public float 召唤间隔;

    public void 进程加快(float 时间) => 当前孵化时间 -= 时间;

    protected override void Apply()
    {
        当前孵化时间 = 孵化时间;
        for (var i = 0; i < Tentacles; i++)
        {
            召唤物列表.Add(预制体.章鱼触手);
        }
    }

    protected override void OnFrame()
    {
        if (当前孵化时间 >= 0f)
        {
            当前孵化时间 -= Clock.Delta;
        }

        // A kraken that has fallen before its moment raises nothing from its body; tentacles on their way still come.
        if (当前孵化时间 <= 0f && !是否孵化 && !基本属性.HasDied)
        {
            Run(生成召唤物());
        }
    }

    private IEnumerator<Wait> 生成召唤物()
    {
        是否孵化 = true;
        // A kraken that has fallen, before they rise or as they do, raises no more of them from its body.
        for (var i = 0; i < 召唤物列表.Count && !基本属性.HasDied; i++)
        {
            孵化单位(召唤物列表[i]);
            yield return Wait.Seconds(召唤间隔);
        }
    }

    private SceneObject? 孵化单位(Template template) =>
        词条函数.召唤.召唤无母体单位(template, Owner, 模块_死亡.随机圆形落点(随机散布半径, Position));
}
