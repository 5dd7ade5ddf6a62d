using System.Diagnostics.CodeAnalysis;

namespace Hedgerow.Engine;

/// <summary>A reference may outlive its object; these tell a live one from one that is empty or gone.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? obj) => obj is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Owner.IsGone: false };
}
