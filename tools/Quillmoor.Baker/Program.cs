/*
 * Runs the step named by the first argument, or all of them without one, passing the second as a
 * filter.
 */
using Quillmoor.Baker;
using Quillmoor.Baker.Art;
using Quillmoor.Baker.Calendar;
using Quillmoor.Baker.Sound;

// They run in this order; CatalogueStep lists files that PictureStep writes, so it must follow.
IBakeStep[] steps =
[
    new ArtStep(),
    new SoundStep(),
    new PictureStep(),
    new CalendarStep(),
    new PlateStep(),
    new JigsawStep(),
    new CatalogueStep(),
    new ShowcaseStep(),
];

string[] unknown = [.. args.Take(1).Except(steps.Select(step => step.Name))];
if (unknown.Length > 0)
{
    Console.Error.WriteLine($"usage: Quillmoor.Baker [{string.Join(" | ", steps.Select(step => step.Name))}] [FILTER]");
    return 2;
}

foreach (var step in steps.Where(step => args.Length == 0 || step.Name == args[0]))
{
    Console.WriteLine($"Baking {step.Name}");
    step.Bake(args.ElementAtOrDefault(1) ?? "");
}
return 0;
