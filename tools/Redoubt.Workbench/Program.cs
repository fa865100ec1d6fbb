using System.CommandLine;
using Redoubt.Workbench.Bench;
using Redoubt.Workbench.Gallery;

var workbench = new RootCommand("The developers' tools for Redoubt.") { GalleryVerb.Create(), BenchVerb.Create() };
return workbench.Parse(args).Invoke();
