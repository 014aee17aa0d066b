/*
 * Reads and checks a content folder, then packs it into the output folder. The exit code is 2 for
 * wrong arguments, 1 for content or file problems and 0 for success.
 */
using Mokko.Engine;
using Mokko.Packer;

if (args is not [var contentFolder, var outputFolder])
{
    Console.Error.WriteLine("usage: Mokko.Packer CONTENT_FOLDER OUTPUT_FOLDER");
    return 2;
}

try
{
    var root = Path.GetFullPath(contentFolder);
    var content = ContentFolder.Read(root);
    foreach (var problem in content.Problems)
    {
        // The form that build tools and editors recognise.
        var file = Path.Combine(root, Path.GetRelativePath("content", problem.Source));
        Console.Error.WriteLine($"{file}({problem.Line}): error CONTENT: {problem.Message}");
    }

    if (content.Problems.Count > 0)
    {
        return 1;
    }

    // Write throws at the first problem, so all are listed before this point.
    PackageWriter.Write(content, outputFolder);
    return 0;
}
catch (Exception problem) when (AtomicFile.IsFileProblem(problem))
{
    Console.Error.WriteLine($"packer: error CONTENT: {problem.Message}");
    return 1;
}
