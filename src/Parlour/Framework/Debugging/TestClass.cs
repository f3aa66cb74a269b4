namespace Parlour.Framework.Debugging;

/// <summary>A plain button with a click handler of its own, on which to set a breakpoint.</summary>
public sealed class TestClass : Button
{
    public override void Click() => base.Click();
}
