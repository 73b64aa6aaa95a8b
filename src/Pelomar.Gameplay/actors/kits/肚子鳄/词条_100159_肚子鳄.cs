/*
 * The base skill passes each swallowed unit to Digest, which heals the hero and, until the cap is
 * reached, raises the swallow count that drives the gun's bonuses. The heal and the slot's
 * cool-down do not depend on that cap.
 */
namespace Pelomar.Gameplay;

/// <summary>Swallows friendly units to heal and to strengthen the gun.</summary>
public sealed class 词条_100159_肚子鳄() : DevouringSkill(10f, chewSeconds: 0.5f, "SFX_战斗_鳄鱼右键")
{
    private const int ChickenId = 1;

    /// <summary>The share of the hero's health that a swallow restores.</summary>
    public float 回复生命值 = 0.3f;

    /// <summary>How many swallows strengthen the gun.</summary>
    public int 强化次数 = 10;

    public bool 扩容强化;
    public bool 淬火强化;
    public bool 尖锐强化;

    /// <summary>A swallow also ends the first build slot's cool-down.</summary>
    public bool 是否触发重置CD;

    [Authored] public TextRenderer 强化次数UI = null!;

    public int 当前强化次数;

    protected override void OnFrame()
    {
        base.OnFrame();
        强化次数UI.Text = Numerals.Of(当前强化次数);
    }

    protected override void Digest(模块_基本属性 unit)
    {
        Send(消息.受到治疗, 基本属性.当前生命值上限 * 回复生命值);
        if (当前强化次数 < 强化次数)
        {
            Strengthen();
        }

        // The owner readies its own slot; for a partner's hero the host does it through the
        // client's player.
        if (是否触发重置CD && IsOwned)
        {
            重置随机禽甲CD();
        }
        else if (是否触发重置CD && Coop.IsHost)
        {
            Steam联机管理器.玩家_客户端?.ReadyASlot();
        }

        if (unit.ID == ChickenId && IsOwned)
        {
            成就();
        }
    }

    private static void 成就() => SteamWorks函数.解锁成就("今晚吃鸡");

    private static void 重置随机禽甲CD() => Partners.Get<建造系统>().建造单位信息列表[0].剩余cd时间 = 0f;

    private void Strengthen()
    {
        // The count is read before it rises: the first swallow adds 5, the second 7 and the tenth
        // 23.
        增加攻击属性(Owner, 攻击属性枚举.攻击力, (2f * 当前强化次数) + 5f);
        当前强化次数++;
        // One meal is digested in a single frame, so the random delay spreads its effects out.
        After(Chance.Cosmetic.Range(0.01f, 0.5f), 战吼);
        武器强化判定();
    }

    private void 武器强化判定()
    {
        // The count has already risen here, and testing for equality grants each bonus once, at
        // the third, sixth and ninth swallow.
        if (尖锐强化 && 当前强化次数 == 3)
        {
            增加攻击属性(Owner, 攻击属性枚举.穿透, 2f);
        }

        if (淬火强化 && 当前强化次数 == 6)
        {
            词条函数.状态.单位攻击造成状态(Owner, 状态枚举.灼烧, Vector4.Zero, 2f);
        }

        if (扩容强化 && 当前强化次数 == 9)
        {
            增加攻击属性(Owner, 攻击属性枚举.额外弹丸数量, 3f);
        }
    }

    private void 战吼() => 粒子对象池.Play(Partners.引用器.特效.战吼特效, Position);

    private void 攻击发动() => 攻击.Launch(Partners.引用器.预制体.肚子鳄_枪口火花);
}
