namespace Blastline.Engine.Timing;

/// <summary>Critically damped ease-in/ease-out smoothing of one value towards a target, with no speed limit.</summary>
public static class Smoothing
{
    /// <param name="current">value now</param>
    /// <param name="target">value to reach</param>
    /// <param name="velocity">rate of change kept between calls</param>
    /// <param name="smoothTime">about the time to reach the target, seconds</param>
    /// <param name="deltaTime">time step, seconds</param>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float k = omega * deltaTime;
        float e = 1f / (1f + k + 0.48f * k * k + 0.235f * k * k * k);
        float d = current - target;
        float q = (velocity + omega * d) * deltaTime;
        velocity = (velocity - omega * q) * e;
        float result = target + (d + q) * e;

        bool passed = target - current > 0f ? result > target : result <= target;
        if (passed)
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }
}
