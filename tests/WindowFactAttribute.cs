/// <summary>A test that opens a real window. test.sh gives it a virtual display.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (OperatingSystem.IsMacOS())
            Skip = "macOS opens windows from the main thread only, and tests do not run on it.";
        else if (OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY"))
            Skip = "There is no display: use ./test.sh or xvfb-run.";
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
