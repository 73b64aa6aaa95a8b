namespace Pelomar.Gameplay;

public static partial class 函数库
{
    public static partial class 常用函数
    {
        public static Vector2 贝塞尔曲线(Vector2 p0, Vector2 p1, float t) => p0 * (1f - t) + p1 * t;

        public static Vector2 贝塞尔曲线(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
            贝塞尔曲线(贝塞尔曲线(p0, p1, t), 贝塞尔曲线(p1, p2, t), t);

        public static Vector2 贝塞尔曲线(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
            贝塞尔曲线(贝塞尔曲线(p0, p1, p2, t), 贝塞尔曲线(p1, p2, p3, t), t);

        /// <summary>
        /// The point at <paramref name="t"/>, unclamped, on the curve of the control points. A trajectory is made with
        /// no points, and a curve of none stays at the origin, so that the shot that follows it flies straight.
        /// </summary>
        public static Vector2 贝塞尔曲线(IReadOnlyList<Vector2> 点列表, float t)
        {
            if (点列表.Count == 0)
            {
                return Vector2.Zero;
            }

            Span<Vector2> points = stackalloc Vector2[点列表.Count];
            for (var i = 0; i < points.Length; i++)
            {
                points[i] = 点列表[i];
            }

            for (var last = points.Length - 1; last > 0; last--)
            {
                for (var i = 0; i < last; i++)
                {
                    points[i] = 贝塞尔曲线(points[i], points[i + 1], t);
                }
            }

            return points[0];
        }

        public static float 距离_2d(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

        public static Vector2 Lerp(Vector2 a, Vector2 b, float f) => a + (b - a) * Math.Clamp(f, 0f, 1f);
    }
}
