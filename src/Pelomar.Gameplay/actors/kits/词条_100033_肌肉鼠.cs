namespace Pelomar.Gameplay;

/// <summary>Holding the skill key starts a workout that heals friends. Layers of muscle add to the attack.</summary>
public sealed class 词条_100033_肌肉鼠 : StanceSkill
{
    private const float WalkingSpeed = 5f;

    public float 肌肉单层力量 = 0.5f;
    public int 肌肉层数;
    public float 治疗量 = 1f;
    public float 治疗圈大小 = 1f;
    [Authored] public SceneObject 治疗光环 = null!;
    [Authored] public Animator 玩家身体 = null!;
    [Authored] public SceneObject 手 = null!;

    private float 原攻击力;

    public bool 是否正在健身 => IsInStance;

    public override bool HoldsFire => IsInStance;

    private bool 能否健身 => MayStand && !建造系统.是否建造模式;

    protected override void OnStart() => 原攻击力 = 攻击属性.攻击力;

    protected override void OnFrame()
    {
        // On every copy, since the host works out the attack of the client's hero too.
        攻击变化();
        光环实现(能否健身 && Actions.技能.IsHeld);
    }

    protected override void 光环(bool 值)
    {
        攻击属性.是否被动攻击 = 值;
        治疗光环.SetActive(值);
        手.SetActive(!值);
        玩家身体.SetBool(AnimationFlags.是否健身, 值);
        SetSpeed(值 ? 0f : WalkingSpeed);
    }

    private void 攻击变化() => 攻击属性.攻击力 = 原攻击力 + (肌肉单层力量 * 肌肉层数);
}
