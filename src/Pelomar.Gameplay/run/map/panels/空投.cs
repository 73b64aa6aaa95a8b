namespace Pelomar.Gameplay;

/// <summary>The supply panel: claim the drop of the present level, or raise the level for a later visit.</summary>
public sealed class 空投 : SupplyDisplay
{
    // No later visit would follow a raise there.
    private const int FinalAreaId = 5;
    private const float RaiseSeconds = 0.4f;

    private static readonly string[] HintKeys =
    [
        "补给_等级1到等级2", "补给_等级2到等级3", "补给_等级3到等级4", "补给_等级4到等级5", "补给_等级5到等级6",
        "补给_等级6", "补给_等级7", "补给_等级8",
    ];

    /// <summary>One drop for each level; the last also serves all higher ones.</summary>
    public SceneObject[] 随机空投 = [];

    public int 加权等级 = 1;
    [Authored] public SceneObject 加注按钮 = null!;
    [Authored] public SceneObject 加注提示 = null!;
    [Authored] public SceneObject 升级特效 = null!;
    [Authored] public Label 升级提示Text = null!;

    public void 升级补给()
    {
        Partners.总结.补给等级 += 加权等级;
        ForbidRaise();
        升级特效.Require<Animator>().Enabled = true;
        After(RaiseSeconds, 补给等级Text显示);
    }

    public void 领取补给() => Partners.总结.补给等级 = 0;

    public override void 满级检测()
    {
        if (当前补给等级 >= FullLevel || Partners.总结.地图存档.当前场景id == FinalAreaId)
        {
            ForbidRaise();
        }
    }

    public void 升级提示Text刷新()
    {
        if (HintKeys.ElementAtOrDefault(Partners.总结.补给等级) is { } key)
        {
            升级提示Text.Text = Texts.General(key);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        随机空投[Math.Clamp(当前补给等级, 0, 随机空投.Length - 1)].SetActive(true);
        升级提示Text刷新();
        Localisation.LocaleChanged.Add(升级提示Text刷新);
    }

    private void ForbidRaise()
    {
        加注按钮.Require<Selectable>().Interactable = false;
        加注提示.SetActive(false);
    }
}
