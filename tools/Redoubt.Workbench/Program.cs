using System.CommandLine;
using Redoubt.Workbench.Gallery;

var workbench = new RootCommand("The developers' tools for Redoubt.") { GalleryVerb.Create() };
return workbench.Parse(args).Invoke();
