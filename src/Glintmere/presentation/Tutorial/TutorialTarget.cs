namespace Glintmere.Presentation;

/// <summary>A control that a tutorial page can point at.</summary>
public sealed record TutorialTarget(int Stage, int Page, int Index, Node Obj);
