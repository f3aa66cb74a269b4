/*
 * Finds the checkout by climbing from the running program's folder to the nearest one that holds
 * Parlour.slnx, so the depth of the build output does not matter.
 */
namespace Parlour.Tools;

/// <summary>The checkout that these tools were built in.</summary>
public static class Repository
{
    public static DirectoryInfo Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            // Parent is null above the topmost folder, which ends the climb.
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Parlour.slnx")))
                folder = folder.Parent;
            return folder ?? throw new DirectoryNotFoundException("The tools are not inside a checkout of Parlour.");
        }
    }

    public static DirectoryInfo Content => new(Path.Combine(Root.FullName, "content"));
}
