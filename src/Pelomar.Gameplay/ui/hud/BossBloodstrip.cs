namespace Pelomar.Gameplay;

/// <summary>A boss's health as a stack of coloured bars of equal worth, with a count of the bars left.</summary>
public sealed class BossBloodstrip : Component
{
    private const float Sliver = 0.01f;

    private static readonly Colour[] colors = [Colour.Bytes(160, 44, 184), Colour.Bytes(58, 168, 146)];
    private static readonly Colour LastColour = Colour.Bytes(255, 133, 0);

    [Authored] public Image currentBar = null!;

    /// <summary>The shadow of a hit; it lies between the other two.</summary>
    [Authored] public Image middleBar = null!;

    [Authored] public Image nextBar = null!;
    [Authored] public Label countText = null!;
    public SceneObject? 本体;
    public float oneBarBlood = 2500f;

    /// <summary>Makes each bar worth a little less where an unhurt boss would show a part-empty one.</summary>
    public bool StartsFull;

    // Shares of the gap that a bar closes in one frame.
    public float slowSpeed = 0.1f;
    public float quickSpeed = 1f;
    public float middleBarSpeed = 0.1f;

    private 模块_基本属性? 基本属性;
    private float 生命值缓存;

    // The full bars behind the front one, and the health that the front one stands for.
    private int count;
    private float nowBlood;
    private int colorIndex;
    private float speed;
    private float middleTargetValue;

    private float nowTargetValue => nowBlood / oneBarBlood;

    private int ColourBehind => (colorIndex + colors.Length - 1) % colors.Length;

    protected override void OnStart() => After(0.01f, 初始化);

    protected override void OnFrame()
    {
        if (!基本属性.IsAlive)
        {
            return;
        }

        血量变化(基本属性.当前生命值);
        血条流动();
        if (speed == quickSpeed)
        {
            MoveMiddleBar();
        }
    }

    public void 初始化()
    {
        基本属性 = 本体?.Get<模块_基本属性>();
        if (基本属性 is null)
        {
            return;
        }

        生命值缓存 = 基本属性.当前生命值上限;
        if (StartsFull && 生命值缓存 > 0f)
        {
            oneBarBlood = MathF.Ceiling(生命值缓存 / MathF.Ceiling(生命值缓存 / oneBarBlood));
        }

        初始血条(生命值缓存);
    }

    public void 初始血条(float number)
    {
        (count, nowBlood) = ((int)(number / oneBarBlood), number % oneBarBlood);
        if (nowBlood == 0f && count > 0)
        {
            (count, nowBlood) = (count - 1, oneBarBlood);
        }

        colorIndex = count % colors.Length;
        (currentBar.Colour, currentBar.FillAmount) = (colors[colorIndex], nowTargetValue);
        nextBar.Colour = colors[ColourBehind];
        nextBar.Owner.SetActive(count != 0);
        middleBar.Owner.SetActive(false);
        ShowCount(count + 1);
    }

    private void 血量变化(float health)
    {
        var damage = 生命值缓存 - health;
        生命值缓存 = health;
        nowBlood -= damage;

        var isSmallHit = damage > 0f && damage <= oneBarBlood;
        speed = isSmallHit ? quickSpeed : slowSpeed;
        middleBar.Owner.SetActive(isSmallHit);
        if (isSmallHit)
        {
            (middleBar.FillAmount, middleTargetValue) = (currentBar.FillAmount, nowTargetValue);
        }
    }

    private void 血条流动()
    {
        currentBar.FillAmount = Maths.Lerp(currentBar.FillAmount, nowTargetValue, speed);
        nextBar.Owner.SetActive(count != 0);
        if (currentBar.FillAmount >= nowTargetValue)
        {
            SubBlood();
        }
        else
        {
            AddBlood();
        }
    }

    private void MoveMiddleBar()
    {
        middleBar.FillAmount = Maths.Lerp(middleBar.FillAmount, middleTargetValue, middleBarSpeed);
        if (middleBar.FillAmount < Sliver)
        {
            (middleBar.FillAmount, middleTargetValue) = (1f, middleTargetValue + 1f);
        }
    }

    private void SubBlood()
    {
        // The last bar is not given up while the boss still stands.
        if (currentBar.FillAmount > Sliver || (count <= 0 && 生命值缓存 > 0f))
        {
            return;
        }

        ShowCount(count);
        if (count <= 0)
        {
            middleBar.Owner.SetActive(false);
            Detach();
            return;
        }

        count--;
        nowBlood += oneBarBlood;
        colorIndex = ColourBehind;
        (currentBar.Colour, currentBar.FillAmount) = (count == 0 ? LastColour : colors[colorIndex], 1f);
        ColourBarBehind();
    }

    /// <summary>Climbs back one bar for each bar's worth of health healed past the front one, however many are behind.</summary>
    private void AddBlood()
    {
        if (currentBar.FillAmount < 1f - Sliver || nowTargetValue <= 1f + Sliver)
        {
            return;
        }

        count++;
        ShowCount(count + 1);
        nowBlood -= oneBarBlood;
        colorIndex = (colorIndex + 1) % colors.Length;
        (currentBar.Colour, currentBar.FillAmount) = (colors[colorIndex], 0f);
        ColourBarBehind();
    }

    private void ColourBarBehind() => nextBar.Colour = count == 1 ? LastColour : colors[ColourBehind];

    private void ShowCount(int bars) => countText.Text = $"X{bars}";
}
