# Chapter 1: the train to Marlow Bay
Narrator: The last train of the afternoon sighed into Marlow Bay and stopped as if it, too, had been dreading the goodbye. {bg=station music=calm}
Narrator: Salt on the air. Gulls arguing on the roof. A hand-painted sign, <b>MARLOW BAY</b>, missing half its Y since you were small. {sfx=bell}
Narrator: Eleven years, and nobody had fixed the sign. Rosa would have called that loyalty.
Narrator: Your grandmother Rosa had run the Lantern Café on the harbour for fifty years. Two weeks ago she had stopped, all at once, the way she did everything.
Narrator: Halfway down the platform, someone was waving a piece of cardboard over her head like she was landing an aeroplane.
Iris: Over here! No, here! The one with the sign and no dignity! {char=1 pos=2 dist=2 expr=laugh}
Narrator: Auburn bob, green cardigan with the elbows gone soft. Iris Penhallow, who had once dared you to lick a frozen lamppost and then cried when you did.
Iris: I made you a welcome sign, but the pen died after WELCOME, so it just says WELCOME and then a very hopeful smudge. {char=1 pos=2 dist=1 expr=smile}
Iris: So fill in the smudge for me. Say it properly, the way you used to on the phone. Who's home? {char=1 pos=2 dist=1 expr=shy}
@name
Iris: <myname>. There it is. It still fits you, which is more than I can say for my school blazer. {char=1 pos=2 dist=1 expr=laugh}
Narrator: She lowered the sign. For a second neither of you knew what to do with your arms.
?
  + Hug her before either of you can think about it. -> hug1
  + "You still wear that cardigan." -> cardigan1
  + [5] Offer the secret handshake you made up when you were nine. -> shake1
*hug1
Narrator: You hugged her. She smelled of old paper and peppermint, exactly as she had at nine, and she held on one second longer than was casual.
Iris: Okay. Okay, good. I was worried you'd be all city about it and shake my hand. {char=1 pos=2 dist=1 expr=smile next=join1a}
*cardigan1
Iris: It's a different one! This one has pockets. The old one had a pocket and a hole. Very different garment. {char=1 pos=2 dist=1 expr=angry}
Iris: Come here, you terrible person. {char=1 pos=2 dist=1 expr=laugh}
Narrator: She hugged you anyway, sign and all, and the cardboard crumpled between you like applause. {next=join1a}
*shake1
Narrator: You held out your hand: two slaps, a knuckle bump, a wiggle of the fingers that was meant to be a jellyfish. {set=jellyfish1}
Iris: You remembered the jellyfish. {char=1 pos=2 dist=1 expr=surprised}
Iris: Nobody remembers the jellyfish. I do it alone sometimes, in the stacks, like a weirdo. {char=1 pos=2 dist=1 expr=shy}
Iris: I've missed you so much it got boring, <myname>. Don't make me miss you again. {char=1 pos=2 dist=1 expr=sad}
Narrator: She said it lightly. Her eyes didn't. You tucked the promise away somewhere safe, for later. {next=join1a}
*join1a
Narrator: Behind you, the train door banged. A man in a navy work jacket was lifting your suitcase down onto the platform. {sfx=door}
@enter {char=1 pos=3 dist=1 expr=surprised}
Theo: This yours? Blocking the door. Weighs like an outboard. {char=2 pos=1 dist=2 expr=neutral}
Iris: Theo Quill! Are you carrying luggage now? Is the harbour finally paying you in tips? {char=1 pos=3 dist=1 expr=laugh}
Theo: Collecting a gearbox. The suitcase was in the way. {char=2 pos=1 dist=2 expr=thinking}
Narrator: Dark hair that had lost an argument with the wind, grease on one knuckle, a look that went over you once, carefully, like checking a knot.
Theo: Rosa's grandchild. Her frown. Sorry. She fed me when Mum couldn't. {char=2 pos=1 dist=1 expr=sad}
<myname>: She fed everyone. I think it was her way of keeping count of the town.
Theo: Yeah. Well. Café generator. It'll play up. I'm at the harbour. {char=2 pos=1 dist=1 expr=shy}
@enter {char=2 pos=1 dist=1 expr=shy}
Iris: He means it. He once fixed my bike at midnight and then claimed it had fixed itself. {char=1 pos=3 dist=1 expr=smile}
Theo: Loose chain. Chains do that. Welcome home. {char=2 pos=1 dist=1 expr=neutral}
@leave {char=2}
Iris: He's a good one, Theo. He just talks like every word costs him a pound. {char=1 pos=2 dist=1 expr=smile}
@out
Narrator: The high street climbed from the harbour in a crooked smile of shopfronts. Bunting, left over from some summer, snapped overhead. {bg=street_day music=warm}
Iris: Fishmonger, bakery, my bookshop, which is also the library on Tuesdays because the council forgot to build one. {char=1 pos=2 dist=1 expr=laugh}
Iris: And there, at the bottom. You know. {char=1 pos=2 dist=1 expr=sad}
Narrator: The Lantern Café sat where the street met the quay, its windows whitewashed over, a brass lantern over the door with no candle in it.
<myname>: I used to think that lantern kept the boats safe. Rosa told me it did.
Iris: Half the harbour still believes her. The other half is scared to say they don't. {char=1 pos=2 dist=1 expr=smile}
Narrator: Someone had taped a glossy flyer across the café's door. A silver skyline of glass flats where the harbour should be. {sfx=footsteps}
Narrator: <b>BAYFRONT</b>: living by the sea, reimagined. A Crane Development. Coming soon.
<myname>: Coming soon? Rosa's been gone two weeks.
Iris: Victor Crane doesn't wait for funerals. He sends flowers, and then he sends surveyors. {char=1 pos=2 dist=1 expr=angry}
?
  + Tear the flyer down. -> tear1
  + Leave it. Read it properly later. -> leave1
*tear1
Narrator: It came away with a satisfying rip. You folded it into quarters, then eighths, until it was small enough to ignore. {sfx=paper_tear}
Iris: That was a glass bottle I kicked, not applause, but I want you to know I'm applauding inside. {char=1 pos=2 dist=1 expr=laugh next=join1b}
*leave1
<myname>: If someone wants this street, I'd like to know exactly how much they want it.
Iris: See, that's Rosa's voice coming out of your mouth. It's a bit eerie. I love it. {char=1 pos=2 dist=1 expr=thinking next=join1b}
*join1b
@notify Mr Hobb, solicitor: Welcome back. Reading of Rosa's will, tomorrow 10 a.m., at the café. Please bring a pen and patience.
<myname>: Rosa's solicitor. He types like he's wearing a bow tie.
Iris: He is always wearing a bow tie. Come on, the house is cold and I bought milk. {char=1 pos=2 dist=1 expr=smile}
@out
Narrator: Rosa's kitchen was exactly as she'd left it: a teapot shaped like a cabbage, a calendar stuck on an October forty years gone, a note on the fridge. {bg=kitchen music=sad}
Narrator: <b>Back soon. Feed the cat if it comes.</b> There was no cat. There had never been a cat. Rosa had just liked to leave the option open.
Iris: I couldn't bring myself to take that note down. I hope that's all right. {char=1 pos=2 dist=1 expr=sad}
<myname>: Leave it up. She'd want to come back to something.
Narrator: Iris filled the kettle. The pipes groaned like an old dog getting up. Neither of you laughed, and then both of you did.
Iris: Can I tell you something strange? The week before she died, Rosa came into the shop and asked for a book on lighthouses. {char=1 pos=2 dist=1 expr=thinking}
Iris: Then she asked me if I'd still know you. If you came back. I said of course. She said, "Good. They'll need a librarian." {char=1 pos=2 dist=1 expr=surprised}
<myname>: Need a librarian for what?
Iris: She winked and bought a pencil. That was all I got. Classic Rosa. Half a sentence and a wink. {char=1 pos=2 dist=1 expr=laugh}
Iris: I'll leave you to it. Your room's the attic, same as always. I aired it. I also found three spiders and negotiated with them. {char=1 pos=2 dist=1 expr=smile}
@leave {char=1}
Narrator: The front door clicked shut behind her. The house ticked and settled around you. {sfx=door}
@out
Narrator: The attic room. Sloped ceiling, quilt the colour of marmalade, a round window facing the headland and the dark lighthouse on it. {bg=bedroom_night music=mysterious}
Narrator: On the windowsill stood a brass lantern you had never seen before. Polished. The only thing in the house without a speck of dust.
<myname>: Rosa, you old magpie. What are you doing up here?
Narrator: You lifted it. Something inside shifted and rattled, softer than glass, the sound of paper trying not to be noticed.
?
  + Open the little door at once. -> open1
  + [10] First look at the photograph tucked under its base. -> photo1
*photo1
Narrator: Under the lantern lay a photograph: two young women on the lighthouse steps, laughing at whoever held the camera. One was Rosa.
Narrator: The other had a long pale braid and a sweater three sizes too big. On the back, in Rosa's hand: <b>M. and me. Before.</b>
<myname>: Before what, Rosa?
Narrator: The photo didn't answer. You slipped it into your pocket, next to your heart, where questions apparently went now. {next=open1}
*open1
Narrator: The little door squeaked open. Inside, rolled and tied with yellow thread, was a letter in your grandmother's looping hand.
Narrator: "My dear. If you are reading this, I have finally lost an argument with my own heart. Don't cry for long. It wastes salt."
Narrator: "I have left you the café, the lighthouse lease and one more thing: <b>the truth about the Marigold</b>. I could never say it out loud."
Narrator: "So I have hidden it in lanterns, like a coward, or like a woman who knew this town would only listen to a treasure hunt."
Narrator: "The first clue: go where Marlow Bay keeps its memory in rows, and ask for the autumn the gulls went quiet. All my love, Rosa."
<myname>: The Marigold. The boat the harbour still won't talk about.
Narrator: You read it twice. The second time, the yellow thread was trembling, because your hands were.
Narrator: Outside, far across the bay, a light flared at the top of the lighthouse. Once. Twice. Then darkness. {sfx=waves}
<myname>: That lamp hasn't been lit in twenty years.
Narrator: The window rattled in a gust, and the brass lantern slid off the sill and hit the floorboards with a clang like a struck bell. {shake}
Narrator: When you looked again, the headland was dark, and somebody, somewhere out there, knew you were home.
@complete
