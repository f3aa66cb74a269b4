namespace Parlour.Games.DrawLines.Authoring;

/// <summary>Where authoring work reports a changed scene. Scenes are code, so there is nothing to save.</summary>
public static class DirtyUtil
{
    public static void MarkSceneDirty() { }
}
