namespace Pelomar.Gameplay;

/// <summary>
/// A perk of the run that acts as scenes are entered. It keeps the index of the latest entry, which a delayed step
/// reads when it runs, not when it was scheduled.
/// </summary>
public abstract class SceneEntryPerk(int id, string name) : Perk(id, name, AffixFlags.Default)
{
    /// <summary>Build indices from this one on are battle levels.</summary>
    protected const int FirstBattle = 40;

    /// <summary>Not saved: a continued run enters its first scene afresh.</summary>
    public int 场景ID { get; private set; }

    protected override void Apply() => Partners.Find<事件管理器_系统>()?.事件_进入场景.Add(进入场景);

    /// <summary>What the member does on an entry, once <see cref="场景ID"/> holds its index.</summary>
    protected abstract void Entered();

    /// <summary>Gives the run a unit drawn from one library grade; with none of that grade, nothing.</summary>
    protected static void GrantOfGrade(int grade)
    {
        var pool = Partners.单位库.OfGrade(grade);
        if (pool.Count > 0)
        {
            总结.获得炮台(Chance.Game.Pick(pool).id);
        }
    }

    private void 进入场景(int 场景ID)
    {
        this.场景ID = 场景ID;
        Entered();
    }
}
