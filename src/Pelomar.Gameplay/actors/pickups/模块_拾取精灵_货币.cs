namespace Pelomar.Gameplay;

/// <summary>A coin for the level's reward.</summary>
public sealed class 模块_拾取精灵_货币 : HeroPickup
{
    /// <summary>What the larger coin is worth; the smaller is worth one.</summary>
    public const int 大货币价值 = 2;

    public bool 是否大货币;

    /// <summary>Worth nothing; it sparkles away at the first touch of anything.</summary>
    public bool 是否假货币;

    protected override void OnTriggerStay(Collider other)
    {
        if (!是否假货币)
        {
            base.OnTriggerStay(other);
            return;
        }

        Sparkle(other.Position);
        Owner.Destroy();
    }

    protected override void Collect(SceneObject hero)
    {
        var worth = 是否大货币 ? 大货币价值 : 1;
        SceneObject.Find(常数类.命名_奖励列表)?.Get<奖励列表脚本>()?.AddOwn(worth);
        事件管理器_战斗.触发_获得金币(worth);
        Sparkle(hero.Position);
        Audio.Play("SFX_战斗_吃金币");
    }

    private static void Sparkle(Vector2 position) => 粒子对象池.Play(Partners.引用器.特效.吃金币效果, position);
}
