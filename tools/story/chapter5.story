# Chapter 5: the keeper
Narrator: The morning after the lantern on the tower stairs, the headland path wound through gorse to the lighthouse, white and blind, its lamp room dark as a shut eye. {bg=lighthouse music=mysterious amb=sea}
Iris: I packed biscuits, a torch and a first-aid kit. Also a peace offering: Rosa's recipe for lemon cake, photocopied. {char=1 pos=3 dist=1 expr=shy}
<myname>: You think Maren can be bribed with a recipe?
Iris: I think everyone can be bribed with the right recipe. It's the foundation of civilisation. {char=1 pos=3 dist=1 expr=smile}
Narrator: The door at the foot of the tower opened before you reached it. A tall old woman stood there with a paint scraper held like a sword. {sfx=door}
@enter {char=1 pos=3 dist=1 expr=surprised}
Maren: That's far enough. {char=5 pos=1 dist=1 expr=angry}
Narrator: White braid down to her waist. A fisherman's sweater, darned at the elbows in three different colours. Eyes the grey of the sea before rain.
Maren: You're Rosa's. I can see it. Stubborn before you've opened your mouth. {char=5 pos=1 dist=1 expr=neutral}
<myname>: I'm <myname>. I came to ask about the fourteenth of October, nineteen eighty-four.
Narrator: The wind dropped, as if it wanted to hear the answer too. Maren's hand tightened on the scraper.
Maren: No. {char=5 pos=1 dist=1 expr=angry}
?
  + "Rosa left me letters. She wants me to know." -> letters5
  + "Please. A man's name was ruined. People still grieve." -> grieve5
  + [9] Hold out the photograph of the Marigold's deck from Rosa's box. -> photo5
*letters5
Maren: Rosa wanted a lot. Wanted the sea kind. It isn't. Go home, child. {char=5 pos=1 dist=1 expr=sad next=join5a}
*grieve5
Maren: Don't know who grieves? Forty years I've watched this harbour grieve. Boats. Jobs. Its good name. {char=5 pos=1 dist=1 expr=angry next=join5a}
*photo5
Narrator: You held it up: two men squinting into the sun, and at the very edge of the frame, a sweater three sizes too big.
Maren: Where did you get that? {char=5 pos=1 dist=1 expr=surprised}
Maren: Rosa took that. Harbour wall, the summer before. Abel hated cameras. I hid behind him. {char=5 pos=1 dist=1 expr=sad}
Maren: That was before. Everything good was before. Keep it safe. Don't show it in town. {char=5 pos=1 dist=1 expr=thinking}
Narrator: For a second her hand reached for it. Then she closed the hand into a fist and put it in her pocket, where it stayed. {next=join5a}
*join5a
Iris: Miss Maren, with respect, a week of newspapers was cut out of my archive. Someone's been hiding this for forty years. {char=1 pos=3 dist=1 expr=angry}
Maren: Then they've had forty years' practice. You've had a week. Know what you're poking, girl? {char=5 pos=1 dist=1 expr=angry}
Maren: Ask about the Marigold, you lose things. Boats. Jobs. Rosa lost half her customers a year. I lost my best friend. {char=5 pos=1 dist=1 expr=sad}
<myname>: You lost her because of that night?
Maren: Lost her because I told the town a lie. She knew. Both too proud to talk. Now she's dead. No one left to tell. {char=5 pos=1 dist=1 expr=sad}
Narrator: Far out over the water, a bruise-coloured cloud was swallowing the horizon. The first gust came up the cliff and slapped your coat flat. {sfx=waves}
Maren: Storm's coming. A bad one. Off my headland, child, before it does. {char=5 pos=1 dist=1 expr=neutral}
?
  + Leave, for now. -> leave5
  + [11] Stay and offer to help her shutter the windows. -> help5
*leave5
Maren: Good. Sensible. Rosa never was. Maybe you'll live longer. {char=5 pos=1 dist=1 expr=thinking next=join5b}
*help5
Narrator: You didn't wait for permission. You grabbed the nearest shutter and fought it closed against the wind. Iris took the other side.
Maren: I didn't ask for help. {char=5 pos=1 dist=1 expr=angry}
<myname>: Rosa always said the people who don't ask need it most.
Maren: She said that to me. This door. We were twenty. {char=5 pos=1 dist=1 expr=surprised}
Narrator: When the last shutter was bolted, Maren stood for a moment with her hand flat against the white stone, as if feeling for a heartbeat.
Maren: Now go, before you're blown into the sea and I have to explain it to her. {char=5 pos=1 dist=1 expr=sad next=join5b}
*join5b
Maren: One thing. She kept things behind glass. Best cups. Secrets. Letters, look behind the glasses. {char=5 pos=1 dist=1 expr=thinking}
Maren: And don't come up here alone, love. The path isn't safe. Nor's asking. {char=5 pos=1 dist=1 expr=neutral}
@leave {char=5}
Narrator: The door slammed. A bolt shot home inside. Iris looked at you, and you looked at her, and the sky answered both of you. {sfx=thunder}
@out
Narrator: By the time you reached the cliff path, the storm had arrived in person. The sea below was white and furious, hurling itself at the rocks. {bg=storm_sea music=tense amb=rain}
Narrator: Rain came sideways, in sheets. You couldn't hear your own footsteps, only the roar, and Iris's hand clamped around your wrist. {sfx=rain}
Iris: This way! Stay off the edge, the ground's all clay! {char=1 pos=2 dist=1 expr=surprised}
Narrator: Lightning split the sky. For one white second the whole bay was lit like a photograph. {sfx=thunder}
Narrator: And in that second, on the rocks below the lighthouse, you saw a figure in a yellow oilskin, holding a torch, measuring something with a long tape. {shake}
<myname>: Iris! There's someone down on the rocks!
Iris: In this? Nobody's mad enough. Except Crane's surveyors. They're paid to be mad. {char=1 pos=2 dist=1 expr=angry}
Narrator: The dark swallowed the figure again. When the next flash came, the rocks were empty. Only the tape was left, flapping from a stake like a tongue.
?
  + Keep going. Get home safe. -> safe5
  + "We have to see what they were measuring." -> measure5
*safe5
Iris: Thank you. I'm brave in libraries. Out here I'm mostly a wet cardigan with opinions. {char=1 pos=2 dist=1 expr=shy next=join5c}
*measure5
Iris: Absolutely not. You'll be blown off the cliff and I'll have to write your biography, and I don't have the emotional range. {char=1 pos=2 dist=1 expr=angry}
Narrator: She was right, and you both knew it. You took a photo instead. It came out a blur of rain and a single orange stake. {next=join5c}
*join5c
@out
Narrator: Rosa's kitchen, dripping. Two towels, two mugs of cocoa, one cabbage teapot steaming on the stove like a small green dragon. {bg=kitchen music=calm amb=stop}
Iris: Well. That was the worst walk of my life, and I once walked home from a poetry reading in wet tights. {char=1 pos=2 dist=1 expr=laugh}
<myname>: Maren lied to the whole town about that night. She said so.
Iris: And Rosa's diary said M. wasn't in the tower. So where was she? And why would it break two people who loved each other? {char=1 pos=2 dist=1 expr=thinking}
Narrator: The lights flickered. Outside, the wind found a loose gutter and played it like a cheap trumpet. {sfx=rain}
@notify June: Café OK!! Theo's generator held. BUT the roof is leaking over the glasses shelf. Buckets deployed. Love you both.
Iris: The glasses shelf. That's where Rosa kept her good cups. The ones nobody was allowed to drink out of. {char=1 pos=2 dist=1 expr=surprised}
<myname>: Behind glass. Maren said, look behind the glass.
Iris: We can't get to the café now. Not in this. First light, then, and I'm bringing my good torch. {char=1 pos=2 dist=1 expr=thinking}
Narrator: The back door crashed open and the storm came in, wearing a yellow apron under a bin bag, carrying a bucket. {sfx=door}
@enter {char=1 pos=3 dist=1 expr=surprised}
June: I've abandoned my post! Buckets full, generator purring, and I got lonely with only the leak to talk to. {char=3 pos=1 dist=1 expr=laugh}
Iris: You walked here? In that? {char=1 pos=3 dist=1 expr=angry}
June: I ran. Running is walking with ambition. Is that cocoa? Give me the cocoa. {char=3 pos=1 dist=1 expr=smile}
Narrator: She drank it standing up, dripping onto Rosa's lino, and listened while you told her about Maren and the shutters and the glasses.
June: Behind the glasses? I dust there every Friday! Nothing back there but a crack in the plaster and a spider called Gerald. {char=3 pos=1 dist=1 expr=thinking}
<myname>: A crack in the plaster?
June: A long one! Rosa wouldn't let anyone fix it. "Structural," she said. Only structural thing she ever cared about. {char=3 pos=1 dist=1 expr=surprised}
@enter {char=3 pos=1 dist=1 expr=surprised}
Iris: Then it's not a crack. It's a hiding place. Oh, Rosa, you wonderful sneak. {char=1 pos=3 dist=1 expr=laugh}
June: Fine. We open it the day we reopen. For luck. Rosa liked a big finish. {char=3 pos=1 dist=1 expr=smile}
Narrator: Over the headland, the lighthouse stood in the rain, and for the second time since you came home, its lamp flashed once, and went dark.
@enter {char=3 pos=1 dist=1 expr=surprised}
Iris: <myname>. Did you see that? Nobody's up there but Maren. And Maren swore that lamp was dead. {char=1 pos=3 dist=1 expr=surprised}
June: Maybe it's Rosa. Don't look at me like that. It's a haunted sort of night. {char=3 pos=1 dist=1 expr=shy}
<myname>: It isn't Rosa. Rosa would have flashed it three times, just to be annoying.
Narrator: Nobody laughed. The three of you stood at the window with your cocoa going cold, watching the dark tower, waiting for it to blink again.
Narrator: It didn't. But somewhere out in the storm, a boat's horn answered, long and low, as if it had been waiting for that light for years. {sfx=waves}
@complete
