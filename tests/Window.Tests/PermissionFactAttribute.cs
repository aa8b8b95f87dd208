namespace FishShore.Window.Tests;

/// <summary>A test of what the game does when file permissions refuse it; skipped where they cannot be made to.</summary>
public sealed class PermissionFactAttribute : FactAttribute
{
    public PermissionFactAttribute() => Skip = DesktopRun.PermissionsUnavailable;
}

/// <summary>A table of cases like <see cref="PermissionFactAttribute"/>.</summary>
public sealed class PermissionTheoryAttribute : TheoryAttribute
{
    public PermissionTheoryAttribute() => Skip = DesktopRun.PermissionsUnavailable;
}

/// <summary>A test that needs a read-only mount of a folder; skipped where none can be made.</summary>
public sealed class ReadOnlyMountFactAttribute : FactAttribute
{
    public ReadOnlyMountFactAttribute() => Skip = DesktopRun.ReadOnlyMountUnavailable;
}
