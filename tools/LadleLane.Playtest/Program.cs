using System.CommandLine;

var root = new RootCommand("Runs Ladle Lane without a window.");
root.Add(LadleLane.Playtest.Gallery.GalleryVerb.Create());
return root.Parse(args).Invoke();
