using System.CommandLine;

namespace Qorvia.Tools;

/// <summary>A verb of the command line. It prints its figures as "name value" lines and answers a non-zero code when it fails.</summary>
internal interface IVerb
{
    Command CreateCommand();
}
