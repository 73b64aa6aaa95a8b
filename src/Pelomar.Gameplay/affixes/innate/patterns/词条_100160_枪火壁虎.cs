namespace Pelomar.Gameplay;

/// <summary>
/// Fires 25 volleys in its first 2.5 s, then sheds its gun: a blast of 200 goes off where it stands and what is left
/// is an invulnerable tail.
/// </summary>
public sealed class 词条_100160_枪火壁虎() : Affix(100160, "枪火壁虎", AffixFlags.Visible)
{
    private const int Volleys = 25;
    private const float Step = 0.1f;
    private const float Shedding = 2.7f;

    public SceneObject? 壁虎本体;
    public SceneObject? 壁虎炮筒;
    public SceneObject? 壁虎基座;
    public Sprite? 壁虎尾巴;

    protected override void Apply()
    {
        foreach (var delay in TimedBursts.Every(Step, Volleys))
        {
            After(delay, 单发);
        }

        After(Shedding, 变成尾巴);
    }

    // A gecko that falls in its salvo starts no more of its volleys from the body.
    private void 单发()
    {
        if (!基本属性.HasDied)
        {
            攻击模块?.触发一次攻击();
        }
    }

    // One that fell before this goes as a gecko: its body neither blows up nor grows a tail.
    private void 变成尾巴()
    {
        if (基本属性.HasDied)
        {
            return;
        }

        基本属性.是否无敌 = true;
        Summon(预制体.爆炸_固定伤害200);
        壁虎本体?.SetActive(false);
        壁虎炮筒?.SetActive(false);
        if (壁虎基座?.Get<SpriteRenderer>() is { } picture && 壁虎尾巴 is not null)
        {
            picture.Sprite = 壁虎尾巴;
        }
    }

    // Nothing schedules it; a template may.
    private void 自杀() => KillCarrier();
}
