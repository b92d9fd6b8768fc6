namespace Chatterpaws.Content;

/// <summary>Shorthands for templates and scenes.</summary>
public static class AnimalBuilders
{
    extension(SceneObject owner)
    {
        /// <summary>Adds an animal as a child named "Figure". Without a height it is about 3 tall.</summary>
        public AnimalFigure Animal(Species species, AnimalDetail detail, float? height = null, AnimalPose? pose = null)
        {
            var model = AnimalModel.Of(species, detail);
            var holder = owner.Child("Figure");
            holder.LocalScale = new((height ?? model.Height) / model.Height);
            var skin = holder.Add(new SkinnedMeshRenderer(model.Slots, AnimalRig.BoneCount));
            var figure = holder.Add(new AnimalFigure(species, skin));
            figure.Show(pose ?? AnimalPoses.Idle);
            return figure;
        }

        /// <summary>Adds an animator that moves a figure by a graph of <see cref="AnimalClips"/>.</summary>
        public Animator Animate(AnimalFigure figure, AnimationGraph graph) =>
            owner.Add(new Animator(graph) { Body = figure.Skin, Subject = figure }.Drives<AnimalPose>(figure.Perform));
    }
}
