namespace Pelomar.Engine;

/// <summary>What drives an action: one control, or four buttons that make a direction.</summary>
public sealed class InputBinding
{
    private readonly InputControl[] controls;
    private readonly bool normalised;

    private InputBinding(bool normalised, params string[] paths)
    {
        controls = Array.ConvertAll(paths, Input.Control);
        this.normalised = normalised;
    }

    public IReadOnlyList<InputControl> Controls => controls;

    internal bool WentDown => controls[0].WentDown;

    internal Vector2 Value
    {
        get
        {
            if (controls is not [var up, var down, var left, var right])
            {
                return controls[0].Value;
            }

            var sum = new Vector2(right.Value.X - left.Value.X, up.Value.X - down.Value.X);
            return normalised && sum != Vector2.Zero ? Vector2.Normalize(sum) : sum;
        }
    }

    public static implicit operator InputBinding(string path) => new(normalised: false, path);

    /// <summary>Four buttons as a direction; a diagonal is (1, 1) unless <paramref name="normalised"/>.</summary>
    public static InputBinding Directions(string up, string down, string left, string right, bool normalised) =>
        new(normalised, up, down, left, right);
}
