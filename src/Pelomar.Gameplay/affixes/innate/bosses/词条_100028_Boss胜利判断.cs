namespace Pelomar.Gameplay;

/// <summary>Wins the level when its boss falls, then opens the talent pick and shields the base car.</summary>
public sealed class 词条_100028_Boss胜利判断() : Affix(100028, "Boss胜利判断", AffixFlags.DefaultVisible)
{
    private const float ComicDelay = 5f;

    public bool 是否出天赋;
    public Template? 天赋UI;

    /// <summary>Offers the hero's own talents, unless <see cref="是否出天赋"/> is set too.</summary>
    public bool 是否出专属天赋;

    public Template? 角色天赋UI;

    /// <summary>The boss is beaten when every creature of <see cref="子物体"/> is gone.</summary>
    public bool 是否复数生物;

    public List<SceneObject> 子物体 = [];
    public bool 是否最终BOSS;
    public SceneObject? 最终BOSS结束漫画;

    /// <summary>Seconds from the death to the talent pick; the boss's object has to last that long.</summary>
    public float 延时 = 1.2f;

    /// <summary>The boss has fallen and the talent pick is still to come.</summary>
    public bool 是否死亡;

    private bool hasWon;

    protected override void OnFrame()
    {
        if (是否复数生物 && !子物体.Exists(static part => part.IsAlive))
        {
            是否复数生物 = false;
            死亡触发();
        }

        if (是否死亡)
        {
            AwaitAftermath();
        }
    }

    private void 死亡触发()
    {
        if (hasWon)
        {
            return;
        }

        hasWon = 是否死亡 = true;
        Drop(预制体.Boss死亡反馈);
        Partners.世界.Send(消息.游戏胜利);
    }

    private void AwaitAftermath()
    {
        if (是否最终BOSS)
        {
            是否最终BOSS = false;
            After(ComicDelay, 最终BOSS出漫画);
        }

        延时 -= Clock.Delta;
        if (延时 > 0f)
        {
            return;
        }

        是否死亡 = false;
        Drop(是否出天赋 ? 天赋UI : 是否出专属天赋 ? 角色天赋UI : null);
        if (Partners.基地车?.Get<模块_基本属性>() is { } baseCar)
        {
            baseCar.是否无敌 = baseCar.当前是否无敌 = true;
            baseCar.生命值 = baseCar.当前生命值;
        }
    }

    private void 最终BOSS出漫画() => 最终BOSS结束漫画?.SetActive(true);
}
