/*
 * Gathers the tools as verbs under one root command and returns the invoked verb's exit code.
 */
using System.CommandLine;
using Redoubt.Workbench.Bench;
using Redoubt.Workbench.Gallery;
using Redoubt.Workbench.Monkey;
using Redoubt.Workbench.Play;

var workbench = new RootCommand("The developers' tools for Redoubt.")
{
    GalleryVerb.Create(),
    PlayVerb.Create(),
    BenchVerb.Create(),
    MonkeyVerb.Create(),
};
return workbench.Parse(args).Invoke();
