using System.CommandLine;
using Parlour.Tools.Makers;

var root = new RootCommand("Parlour's tools for developers")
{
    MakeCommand.Create(),
};
return root.Parse(args).Invoke();
