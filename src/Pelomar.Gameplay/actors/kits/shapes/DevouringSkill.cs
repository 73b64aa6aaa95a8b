namespace Pelomar.Gameplay;

/// <summary>
/// A skill that swallows the nearest friendly units. Finding none costs only half a second. In co-op the host picks
/// them, for the two peers see the hero and the units a little apart: a partner whose own copy found nothing would
/// otherwise use the skill again at once while the host's copy swallowed its units.
/// </summary>
public abstract class DevouringSkill(float cooldown, float chewSeconds, string sound) : CooldownSkill(cooldown)
{
    public const float WalkingSpeed = 3f;

    private const float DigestSeconds = 0.5f;
    private const int NoCopy = -1;

    public float 吞噬范围 = 3.5f;
    public int 吞噬数量 = 1;

    /// <summary>Swallowed units stay on the field.</summary>
    public bool 是否假吞;

    [Authored] public Animator 玩家身体 = null!;

    /// <summary>Marks the unit that would be swallowed now.</summary>
    [Authored] public SceneObject 即将吞噬目标 = null!;

    [Authored] public Gauge 上弹CD圈 = null!;

    private static readonly List<单位定位枚举> Inedible = [单位定位枚举.基地, 单位定位枚举.玩家, 单位定位枚举.不可吞噬单位];

    // Searches never nest, so all the swallowers share one list.
    private static readonly List<模块_基本属性> Nearby = [];

    private readonly List<模块_基本属性> meal = [];

    protected override void OnFrame()
    {
        base.OnFrame();
        上弹CD圈.ShowReload(攻击属性);
        // A hero that is down can swallow nothing, so it marks no meal either.
        var next = 是否技能可用 && !IsDown ? NearestMorsel() : null;
        即将吞噬目标.SetActive(next is not null);
        即将吞噬目标.Position = next?.Position ?? Position;
    }

    protected sealed override void 技能实现()
    {
        // The host's choice comes to both peers.
        if (Coop.IsClient)
        {
            return;
        }

        while (meal.Count < 吞噬数量 && NearestMorsel() is { } unit)
        {
            meal.Add(unit);
        }

        if (Network.IsOnline)
        {
            // A unit that only the host has, such as one still being spawned, is passed over on the client.
            Network.Call(吞噬触发_rpc, meal.ConvertAll(unit => unit.Get<NetworkComponent>()?.NetworkId ?? NoCopy));
        }
        else
        {
            吞噬触发(isEmpty: meal.Count == 0);
        }
    }

    /// <summary>What the hero gains from one unit.</summary>
    protected abstract void Digest(模块_基本属性 unit);

    private static void 被吞噬效果实现(Vector2 position)
    {
        粒子对象池.Play(Partners.引用器.特效.被吞噬效果, position);
        粒子对象池.Play(Partners.引用器.特效.烟雾效果, position);
    }

    private static IEnumerator<Wait> 延迟销毁单位(SceneObject 单位)
    {
        yield return Wait.Seconds(DigestSeconds);
        Dismiss(单位);
    }

    [RemoteCall]
    private void 吞噬触发_rpc(List<int> ids)
    {
        // The host has its meal already.
        if (Coop.IsClient)
        {
            meal.AddRange(ids.Select(id => Network.Find(id).IfAlive()?.Get<模块_基本属性>()).OfType<模块_基本属性>());
        }

        吞噬触发(isEmpty: ids.Count == 0);
    }

    private void 吞噬触发(bool isEmpty)
    {
        meal.ForEach(Swallow);
        if (isEmpty)
        {
            ForgivePartnersUse();
            After(0.5f, 延迟重置CD);
            常用函数.播放音效("SFX_战斗_水母右键失败");
        }

        meal.Clear();
    }

    private void Swallow(模块_基本属性 unit)
    {
        Digest(unit);
        玩家身体.SetTrigger(AnimationFlags.是否技能);
        当前技能cd = 技能cd;
        SetSpeed(0f);
        After(chewSeconds, 回复移动);
        常用函数.播放音效(sound);
        被吞噬效果实现(unit.Position);

        // The host takes the unit off the field, on the client's too.
        if (是否假吞 || Coop.IsClient)
        {
            return;
        }

        世界事件系统.Delist(unit);
        Run(延迟销毁单位(unit.Owner));
    }

    private 模块_基本属性? NearestMorsel()
    {
        模块_基本属性? nearest = null;
        var best = 吞噬范围;

        // Every side is asked, since a unit won over to the friends may still carry the tag of its old side.
        世界事件系统.UnitsNear(~0, Position, 吞噬范围, Nearby);
        foreach (var unit in Nearby)
        {
            // A unit that has fallen lingers on the field a moment: it is no meal.
            if (!unit.IsAlive || unit.HasFallen || unit.当前阵营 != 阵营.友方 || unit.HasAnyRole(Inedible) || meal.Contains(unit))
            {
                continue;
            }

            var distance = unit.获取与此单位距离(Position);
            if (distance <= best)
            {
                (nearest, best) = (unit, distance);
            }
        }

        Nearby.Clear();
        return nearest;
    }

    private void 回复移动() => SetSpeed(WalkingSpeed);

    private void 延迟重置CD() => 当前技能cd -= 50f;
}
