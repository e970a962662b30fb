using System.CommandLine;

namespace GlimmerGuess.Dev;

/// <summary>One command of the tool. The tool finds every such class by itself.</summary>
internal interface IDevCommand
{
    Command Create();
}
