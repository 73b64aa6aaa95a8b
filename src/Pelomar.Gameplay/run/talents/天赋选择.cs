namespace Pelomar.Gameplay;

/// <summary>The pick of one talent out of three that ends a won level.</summary>
public sealed class 天赋选择 : Component
{
    /// <summary>What the pick offers.</summary>
    public enum 天赋加成模式枚举 { 角色天赋加成, 全局通用加成 }

    private const float CloseDelay = 0.5f;

    public 天赋加成模式枚举 天赋加成模式 = 天赋加成模式枚举.全局通用加成;
    [Authored] public Label 天赋1名字 = null!, 天赋2名字 = null!, 天赋3名字 = null!;
    [Authored] public Label 天赋1描述 = null!, 天赋2描述 = null!, 天赋3描述 = null!;
    [Authored] public Image 天赋1图标 = null!, 天赋2图标 = null!, 天赋3图标 = null!;

    // Shown on the confirmed offer.
    public SceneObject? 天赋1特效, 天赋2特效, 天赋3特效;

    // Hidden where there are too few talents to fill them.
    public List<SceneObject> Cards = [];

    public Image? 角色;

    /// <summary>Portraits by hero id.</summary>
    public Sprite[] 角色List = [];

    public 角色天赋数据模板? 随机天赋1, 随机天赋2, 随机天赋3;
    public 角色天赋数据模板? 当前选择;

    private bool isConfirmed;
    private bool isPausing;

    private 角色天赋数据模板?[] Offers => [随机天赋1, 随机天赋2, 随机天赋3];

    protected override void OnStart()
    {
        if (天赋加成模式 == 天赋加成模式枚举.角色天赋加成)
        {
            随机角色天赋运算();
            更新角色();
        }
        else
        {
            随机全局加成运算();
        }

        UI实现();
        当前选择 = 随机天赋1;
        Run(协程_暂停());
        Partners.Find<事件管理器_系统>()?.事件_语言切换.Add(UI实现);
    }

    // In co-op the host may leave the level while this player is still choosing, who then gets the marked talent.
    protected override void OnDestroyed()
    {
        if (Coop.IsClient && !isConfirmed && 当前选择 is not null && Partners.Peek<总结脚本>() is not null)
        {
            Take(当前选择);
        }

        if (isPausing)
        {
            运行();
        }
    }

    public void 随机角色天赋运算()
    {
        var run = Partners.总结.单局统计数据;
        var candidates = Partners.Get<数据库_角色天赋>().角色天赋数据列表.FindAll(talent =>
            talent.是否录入随机池 && (!talent.是否指定角色 || talent.指定角色id == run.使用角色));
        foreach (var taken in run.角色天赋列表)
        {
            candidates.Remove(taken);
        }

        candidates.ForEach(talent => Log.Info(talent.Name));
        DrawOffers(candidates);
    }

    /// <summary>
    /// The base car's health between battles is the host's alone, so a client is not offered a bonus that changes it.
    /// </summary>
    public void 随机全局加成运算() => DrawOffers(Partners.Get<数据库_角色天赋>().全局加成数据列表
        .FindAll(bonus => !Coop.IsClient || bonus.额外基地血量 == 0f));

    public void 更新角色() => 角色?.Sprite = 角色List[Partners.总结.单局统计数据.使用角色];

    public void UI实现()
    {
        Show(随机天赋1, 天赋1名字, 天赋1描述, 天赋1图标);
        Show(随机天赋2, 天赋2名字, 天赋2描述, 天赋2图标);
        Show(随机天赋3, 天赋3名字, 天赋3描述, 天赋3图标);
        foreach (var (card, offer) in Cards.Zip(Offers))
        {
            card.SetActive(offer is not null);
        }
    }

    public void 选择(int 选择值) => 当前选择 = Offers.ElementAtOrDefault(选择值) ?? 当前选择;

    /// <summary>Takes the chosen talent and starts the settlement; its control then calls <see cref="运行"/>.</summary>
    public void 确定()
    {
        if (isConfirmed)
        {
            return;
        }

        isConfirmed = true;
        if (当前选择 is not null)
        {
            Take(当前选择);
        }

        Partners.刷怪器.延迟结算();
        After(CloseDelay, 延迟关闭UI);
    }

    public void 暂停() => SetPaused(true);

    public void 运行() => SetPaused(false);

    public void 延迟关闭UI() => Owner.SetActive(false);

    private static void Show(角色天赋数据模板? talent, Label name, Label description, Image icon)
    {
        if (talent is not null)
        {
            (name.Text, description.Text, icon.Sprite) = (talent.名称(), talent.介绍(), talent.图标);
        }
    }

    private void DrawOffers(List<角色天赋数据模板> candidates)
    {
        Log.Info($"{candidates.Count}");
        (随机天赋1, 随机天赋2, 随机天赋3) = (Draw(), Draw(), Draw());

        角色天赋数据模板? Draw()
        {
            if (candidates.Count == 0)
            {
                return null;
            }

            var drawn = Chance.Game.Pick(candidates);
            candidates.Remove(drawn);
            return drawn;
        }
    }

    private void Take(角色天赋数据模板 talent)
    {
        if (天赋加成模式 == 天赋加成模式枚举.角色天赋加成)
        {
            Partners.总结.获得天赋(talent);
        }
        else
        {
            Partners.总结.获得全局加成(talent);
        }

        SceneObject?[] effects = [天赋1特效, 天赋2特效, 天赋3特效];
        if (effects.All(effect => effect.IsAlive))
        {
            effects.ElementAtOrDefault(Array.IndexOf(Offers, talent))?.SetActive(true);
        }
    }

    private IEnumerator<Wait> 协程_暂停()
    {
        yield return Wait.NextFrame;
        if (!isConfirmed)
        {
            暂停();
        }
    }

    private void SetPaused(bool paused)
    {
        isPausing = paused;
        SetSpeed(paused ? 0f : 1f);
    }

    internal static void SetSpeed(float speed)
    {
        Partners.Peek<设置管理器>()?.改变游戏时间流速(speed);

        // The settings leave the speed alone in co-op, but each player's pick stops that player's clock.
        Clock.Scale = speed;

        // A placement that the pick came in the middle of goes on in build mode's slow motion.
        if (speed > 0f)
        {
            建造系统.SetPace();
        }
    }
}
