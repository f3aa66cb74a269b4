namespace Parlour.Tools.Gallery;

/// <summary>The gallery's pages for one area. Every class in this project that implements it is found.</summary>
internal interface IPages
{
    IEnumerable<Page> Pages { get; }
}
